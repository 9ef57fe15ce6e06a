-- Saving a state or a sync value never adds a row: a model whose id is missing here cannot save.
INSERT INTO state (state_id) VALUES
  -- Quillon
  ('settingsState'), ('rateUsState'), ('socialState'), ('teamState'), ('currencyState'),
  ('inventoryState'), ('energyState'), ('rewardState'), ('progressState'), ('matchState'),
  -- Fenwick
  ('LumoRecordState'), ('lumoCurrencyState'), ('lumoDressState'),
  -- Game
  ('GameRecordState'), ('GameRoleState'), ('GameRankVideoState'), ('GameCountryScoreState'),
  ('GameVideoState'), ('CommonVideoState'), ('GameCenterRecord'), ('nailStateData');

INSERT INTO sync_info (sync_info_key) VALUES
  ('playerId'), ('token'), ('lastStateUpdate'), ('lastConfigUpdate'), ('lastSharedStateUpdate'),
  ('lastSharedUpdate'), ('createdDate'), ('configVersion');

INSERT INTO sync_info VALUES ('maxProgress', '0');
