/*
 * Creates the replay view under the module's transform and binds it for the classes that have it
 * injected; on cleanup the binding goes before the view is destroyed.
 */
namespace Game.Battle.Replay;

/// <summary>Gives a scene the replay view.</summary>
public sealed class GameVideoModul : LumoModuleBase
{
    public const string TemplatePath = "ModulObject/recordViedoModule";

    GameRecordManage? recordManager;

    protected override void InitObjects() =>
        BindValue(recordManager = LumoLoad.InstantiateOrCreate<GameRecordManage>(TemplatePath, Transform));

    protected override void CleanObjects()
    {
        Unbind<GameRecordManage>();
        LMTool.DestroySceneObject(ref recordManager);
    }
}
