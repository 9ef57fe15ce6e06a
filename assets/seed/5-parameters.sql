-- Tuning values that a server may replace. Every reader has a default, and warns when its row is missing.
WITH parameter (id, type, value, description) AS (VALUES
  ('NetworkCheckUrl', 'string', '', 'Probed to learn whether the device is online; empty makes no request'),
  ('ShowSessionStartOnFirstSession', 'bool', 'true', 'Whether the first launch may show the opening promotion'),
  ('SessionStartTimeOut', 'float', '10', 'Seconds to wait for the opening promotion'),
  ('ShareSubject', 'string', 'Starstep', 'Subject of a shared message'),
  ('ShareBodyText', 'string', 'Come and dance with me in Starstep!', 'Text of a shared message'),
  ('ShareHeadLine', 'string', 'Tell a friend', 'Heading of the share sheet'),
  ('GooglePlayAppStoreUrl', 'string', '', 'Store link added to a shared message'),
  ('RelationsScoreRequestInterval', 'float', '1', 'Hours between requests for the friends'' scores of a level'),
  ('EnergySystemMaxCharge', 'int', '5', 'The most energy that recharging gives'),
  ('EnergySystemRechargeTime', 'string', '300', 'Seconds to recharge one unit of energy'),
  ('TeamsResetTime', 'string', '00:00:00', 'Time of day at which team scores start over'),
  ('RequestExpirationTime', 'int', '72', 'Hours after which a request to a friend expires'),
  ('ZOLTAdminEmail', 'string', '', 'Where the debug panel sends its reports')
)
INSERT INTO general_parameter_config
SELECT id, json_object('id', id, 'type', type, 'value', value, 'description', description)
FROM parameter;
