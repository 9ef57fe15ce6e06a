-- The gift that the countdown on the reward button waits for: one every half hour, growing with each claim.
INSERT INTO reward_config VALUES ('gifts', json_object(
  'id', 'gifts', 'rewardType', 2, 'delayType', 2, 'delays', json_array(30),
  'socialFactor', 1, 'rvFactor', 1, 'doubleFactor', json('false'), 'permanentSocialFactor', json('false'),
  'restrictions', json_array()
));

WITH gift (number, coins) AS (VALUES (0, 10), (1, 15), (2, 20), (3, 25), (4, 30))
INSERT INTO reward_item_config
SELECT 'gift_' || number, json_object(
  'id', 'gift_' || number, 'weight', 1, 'rangeMultiplayer', 1,
  'rewards', json_array(json_object('type', 0, 'key', 'soft', 'value', coins)),
  'restrictions', json_array(), 'allowSocialFactor', json('false'), 'allowRVFactor', json('false'),
  'rewardConfigId', 'gifts', 'index', number
)
FROM gift;
