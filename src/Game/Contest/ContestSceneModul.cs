/*
 * Registers what the contest scene injects: its signals, two data records and two submodules. Each
 * Init method binds a group and the Clean method paired with it releases the same group, so a type
 * added on one side needs its counterpart on the other.
 */
using Game.Appearance.Dressup;
using Game.Battle.Emojis;
using Game.Battle.Moves;
using Game.Battle.Music;
using Game.Battle.Replay;
using Game.Map.Story;

namespace Game.Contest;

/// <summary>Binds the contest's signals, and a fresh record for each visit.</summary>
public sealed class ContestSceneModul : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        Bind<ContestStepControlSignal>();
        Bind<GameDanceSkillItemBtnClickSignal>();
        Bind<GameTalkDialogCloseSignal>();
        Bind<RequestShowEmojiSingal>();
        Bind<AppleMusicSoundSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<ContestStepControlSignal>();
        Unbind<GameDanceSkillItemBtnClickSignal>();
        Unbind<GameTalkDialogCloseSignal>();
        Unbind<RequestShowEmojiSingal>();
        Unbind<AppleMusicSoundSignal>();
    }

    protected override void InitDatas()
    {
        Bind<ContestData>();
        Bind<LumoDressupData>();
    }

    protected override void CleanDatas()
    {
        Unbind<ContestData>();
        Unbind<LumoDressupData>();
    }

    protected override void InitSubModules()
    {
        BindSubModule<EmojiModule>();
        BindSubModule<GameVideoModul>();
    }

    protected override void CleanSubModules()
    {
        // Released in the reverse of the order in which they were bound, so the video submodule
        // goes while the emoji one is still registered.
        UnbindSubModule<GameVideoModul>();
        UnbindSubModule<EmojiModule>();
    }
}
