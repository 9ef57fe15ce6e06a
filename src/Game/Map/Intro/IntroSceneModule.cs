namespace Game.Map.Intro;

/// <summary>The four lines of the intro: the player's, the coach's, the player's and the coach's.</summary>
public sealed class IntroData
{
    public readonly string[] introDiologs1 = [GameLocalization.Get("text_intro_001")];
    public readonly string[] introDiologs2 = [GameLocalization.Get("text_intro_002")];
    public readonly string[] introDiologs3 = [GameLocalization.Get("text_intro_003")];
    public readonly string[] introDiologs4 = [GameLocalization.Get("text_intro_004")];
}

/// <summary>Binds the intro's texts while its scene is loaded.</summary>
public sealed class IntroSceneModule : LumoSceneModuleBase
{
    protected override void InitDatas()
    {
        base.InitDatas();
        Bind<IntroData>();
    }

    protected override void CleanDatas()
    {
        Unbind<IntroData>();
        base.CleanDatas();
    }
}
