-- The platform's identifiers are our own names until a store listing gives others.
WITH achievement (name) AS (VALUES
  ('achievement_fitnessfreak_i'), ('achievement_fitnessfreak_ii'), ('achievement_fitnessfreak_iii'),
  ('achievement_fashionista_i'), ('achievement_fashionista_ii'), ('achievement_fashionista_iii'),
  ('achievement_makeovermagician_i'), ('achievement_makeovermagician_ii'), ('achievement_makeovermagician_iii'),
  ('achievement_choreographystar_i'), ('achievement_choreographystar_ii'), ('achievement_choreographystar_iii'),
  ('achievement_dreamteam_i'), ('achievement_dreamteam_ii'), ('achievement_dreamteam_iii'),
  ('achievement_superstar'), ('achievement_shootingstar'), ('achievement_risingstar')
)
INSERT INTO achievement_config
SELECT name, json_object('id', name, 'name', name, 'achievementId', 'starstep.' || name, 'progress', 100, 'store', 'all')
FROM achievement;

WITH leaderboard (name) AS (VALUES ('leaderboard_ember_dash_crew'))
INSERT INTO leaderboard_config
SELECT name, json_object('id', name, 'name', name, 'leaderboardId', 'starstep.' || name, 'store', 'all')
FROM leaderboard;
