using Engine.UI;
using Injection;

namespace Game.Core;

/// <summary>Tells the player how many stars she still needs for the contest.</summary>
public class NoStarPopup : LumoGenericPopupBase
{
    public Image progressBar = null!;
    public Text progressText = null!;

    [Inject]
    public GameRecordStateModel stateModel { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        progressBar.FillAmount = (float)stateModel.currentStar / stateModel.maxStar;
        progressText.Value = $"{stateModel.currentStar}/{stateModel.maxStar}";
    }
}
