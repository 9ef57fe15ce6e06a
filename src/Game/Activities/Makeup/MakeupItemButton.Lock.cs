/*
 * Decides whether a makeup item may be used or must first be unlocked. InitLock, called at the end
 * of Init, builds the lock record from the item's data and hands it to the state control found
 * among the children. TryUse then gates both the tap and the drag. When the control raises
 * OnReleased, a sound and a short particle effect play on the button.
 */
using Fenwick.Paint;
using Injection;

namespace Game.Activities.Makeup;

// Every third item is earned with a rewarded video.
public partial class MakeupItemButton
{
    const string NoBadge = "There is no LumoLockableStateControl !!! ";
    const float SparkleSeconds = 2;

    LumoLockableItemData? lockData;
    GameButtonStateControl? lockStateControl;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    /// <summary>The brows and eyes that her preset came with are always hers.</summary>
    bool IsPresetChoice
    {
        get
        {
            var preset = LumoRoot.GetInstance<GameRoleStateModel>().selectRoleDB;
            return MakeupItemData.Category switch
            {
                LumoMakeupCategory.Eyebrow => MakeupItemData.m_Index == preset.eyebrow,
                LumoMakeupCategory.Eyecolor => MakeupItemData.m_Index == preset.eyeball,
                _ => false,
            };
        }
    }

    protected override void RemoveListeners()
    {
        // The control is null when InitLock found none, and then there is no subscription to drop.
        lockStateControl?.OnReleased -= PlayUnlockEffect;
        base.RemoveListeners();
    }

    void InitLock()
    {
        lockStateControl = GetInChildren<GameButtonStateControl>();
        if (lockStateControl is null)
        {
            Log.Error(NoBadge);
            return;
        }
        // Indexes 1, 4, 7 and so on leave remainder 1 and get the RV lock, unless that brow or eye
        // colour is the preset's own: a preset with eyebrow 4 leaves brow 4 free, while lash 4
        // stays locked.
        lockData = new()
        {
            itemId = SceneObject.Name,
            lockType = MakeupItemData.m_Index % 3 == 1 && !IsPresetChoice ? LumoLockType.RV : LumoLockType.Non,
            flurryKey = $"{gameGlobalData.CurSceneID.GetFlurrySceneName()}_{SceneObject.Name}",
        };
        lockStateControl.InitState(lockData, dressStateModel);
        lockStateControl.OnReleased += PlayUnlockEffect;
    }

    /// <summary>A locked item offers its video instead. Using an earned one counts towards the contest's style score.</summary>
    bool TryUse()
    {
        if (lockStateControl is null)
            Log.Error(NoBadge);
        else if (!lockStateControl.IsPurchased)
        {
            lockStateControl.TryUnlock();
            return false;
        }
        // The |= only ever raises the flag, so using a free item afterwards does not clear it.
        gameGlobalData.styleRvUse[0] |= lockData?.lockType == LumoLockType.RV;
        return true;
    }

    void PlayUnlockEffect()
    {
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        LumoLoad.Instantiate("particle_getfree", Transform)?.Destroy(SparkleSeconds);
    }
}
