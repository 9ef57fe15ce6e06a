namespace Game.Activities.Gym;

/// <summary>The three grade cards. Closing it without a choice plays Easy.</summary>
public class GymSelectGraderPopupView : LumoGenericPopupBase
{
    public const string EasyButton = "EasyButton";
    public const string MediumButton = "MediumButton";
    public const string HardButton = "HardButton";

    [Injection.Inject]
    public GymData gymData { get; set; } = null!;

    public override void CloseBtnClick()
    {
        // A card already taken stands; the back key during the closing must not turn it into Easy.
        if (IsClosing)
            return;
        Select(GYMGrade.Easy);
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        base.OnButtonClickWithButtonName(buttonName);
        switch (buttonName)
        {
            case EasyButton:
                Select(GYMGrade.Easy);
                break;
            case MediumButton:
                Select(GYMGrade.Normal);
                break;
            case HardButton:
                Select(GYMGrade.Hard);
                break;
        }
    }

    void Select(GYMGrade grade)
    {
        if (IsClosing)
            return;
        gymData.gymCrtGrade = grade;
        gymData.gymSelectGrade.Dispatch();
        base.CloseBtnClick();
    }
}
