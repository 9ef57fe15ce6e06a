-- The database that a new player starts with. The build runs the scripts of this folder in name order.

-- Raise the version with every change to these scripts: only then are existing saves upgraded.
-- An upgrade keeps the player's `state` rows and takes everything else from here.
CREATE TABLE db_version (db_version_version INTEGER);
INSERT INTO db_version VALUES (2);

-- A damaged save whose list of tables is lost is read at the pages where this file begins each table, so tables are
-- only ever added after the others, never moved or dropped.

-- The upgrade copies these rows by column position, so the order of the columns is fixed for ever.
CREATE TABLE state (state_id TEXT PRIMARY KEY, state_data TEXT DEFAULT '{}', state_sync INTEGER DEFAULT 0);

CREATE TABLE sync_info (sync_info_key TEXT PRIMARY KEY, sync_info_value TEXT DEFAULT '');

-- Tables are found by the ending of their names: no others may end in "config" or "state".
CREATE TABLE general_parameter_config (general_parameter_config_id TEXT PRIMARY KEY, general_parameter_config_data TEXT);
CREATE TABLE zolt_config (zolt_config_id TEXT PRIMARY KEY, zolt_config_data TEXT);
CREATE TABLE text_config (text_config_id TEXT PRIMARY KEY, text_config_data TEXT);
CREATE TABLE item_config (item_config_id TEXT PRIMARY KEY, item_config_data TEXT);
CREATE TABLE item_group_config (item_group_config_id TEXT PRIMARY KEY, item_group_config_data TEXT);
CREATE TABLE category_config (category_config_id TEXT PRIMARY KEY, category_config_data TEXT);
CREATE TABLE collectible_config (collectible_config_id TEXT PRIMARY KEY, collectible_config_data TEXT);
CREATE TABLE rank_config (rank_config_id TEXT PRIMARY KEY, rank_config_data TEXT);
CREATE TABLE reward_config (reward_config_id TEXT PRIMARY KEY, reward_config_data TEXT);
CREATE TABLE reward_item_config (reward_item_config_id TEXT PRIMARY KEY, reward_item_config_data TEXT);
CREATE TABLE event_config (event_config_id TEXT PRIMARY KEY, event_config_data TEXT);
CREATE TABLE achievement_config (achievement_config_id TEXT PRIMARY KEY, achievement_config_data TEXT);
CREATE TABLE leaderboard_config (leaderboard_config_id TEXT PRIMARY KEY, leaderboard_config_data TEXT);

CREATE TABLE event_state (
  event_state_id TEXT PRIMARY KEY,
  event_state_data TEXT,
  event_state_sync INTEGER DEFAULT 0
);

CREATE TABLE level_state (
  level_state_id TEXT PRIMARY KEY,
  level_state_data TEXT,
  level_state_sync INTEGER DEFAULT 0
);

CREATE TABLE request_state (
  request_state_id TEXT PRIMARY KEY,
  request_state_data TEXT,
  request_state_sync INTEGER DEFAULT 0
);

CREATE TABLE relationship_state (
  relationship_state_id TEXT PRIMARY KEY,
  relationship_state_data TEXT,
  relationship_state_sync INTEGER DEFAULT 0
);

CREATE TABLE relationship_score_state (
  relationship_score_state_id TEXT PRIMARY KEY,
  relationship_score_state_data TEXT,
  relationship_score_state_sync INTEGER DEFAULT 0
);
