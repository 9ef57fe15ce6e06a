using Injection;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Scenes.Views;

namespace Quillon.Online.Connector;

/// <summary>
/// The view of the editor's upload scene: sends the configuration rows of a model to the server's administration
/// end, one upload routine a row.
/// </summary>
public class UploadConfig : GameView
{
    [Inject]
    public IGameDB gameDB { get; set; } = null!;

    [Inject]
    public ModelSyncService modelSyncService { get; set; } = null!;

    [Inject]
    public Injector injector { get; set; } = null!;

    [Inject]
    public ItemConfigModel itemConfigModel { get; set; } = null!;

    [Inject]
    public AchievementsConfigModel achievementsConfigModel { get; set; } = null!;

    [Inject]
    public LeaderboardConfigModel leaderboardConfigModel { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public CategoryConfigModel categoryConfigModel { get; set; } = null!;

    [Inject]
    public TextConfigModel textConfigModel { get; set; } = null!;

    [Inject]
    public RankConfigModel rankConfigModel { get; set; } = null!;

    public void UploadConfigModel<T>(ConfigModel<T> model)
        where T : class, IConfigData, new()
    {
        foreach (var row in model.GetAllConfigs())
            StartRoutine(modelSyncService.UploadConfig(row));
    }
}
