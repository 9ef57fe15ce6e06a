-- Which class serves which service interface. An interface that is left out gets its null provider.
WITH binding (service, provider) AS (VALUES
  ('Quillon.Publishing.IVexaCoreInitializer', 'Quillon.Publishing.VExaCoreInitializer'),
  ('Quillon.Publishing.ILocationManager', 'Quillon.Publishing.VExaLocationManagerProvider'),
  ('Quillon.Publishing.IRewardedAds', 'Quillon.Publishing.VExaRewardedAdsProvider'),
  ('Quillon.Publishing.IBannerAds', 'Quillon.Publishing.VExaBannerAdsProvider'),
  ('Quillon.Publishing.IVexaCoreServices', 'Quillon.Publishing.VExaCoreServices'),
  ('Quillon.Publishing.ICrashTools', 'Quillon.Publishing.VExaCrashTools'),
  ('Quillon.Publishing.IShareService', 'Quillon.Publishing.ShareService'),
  ('Quillon.Data.IAppInfo', 'Quillon.Data.AppInfoService')
)
INSERT INTO zolt_config
SELECT 'Bindings', json_object('id', 'Bindings', 'bindings', json_group_array(
  json_object('Bind', service, 'To', provider, 'Options', json_array('ToSingleton', 'CrossContext'))))
FROM binding;
