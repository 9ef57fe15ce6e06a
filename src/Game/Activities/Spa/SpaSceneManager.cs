/*
 * Sets up the spa scene and shares her controller with the tools. initCharacter readies the
 * controller for the current role and then stores it in SpaData, through which the panels and
 * tools act on her. OnStart prepares the step column and slides it in.
 */
using Engine.Tweens;

namespace Game.Activities.Spa;

/// <summary>The spa: a copy of her, in a towel, whose face is cleaned in eight steps.</summary>
public sealed class SpaSceneManager : GameGenericSceneBase
{
    const float ColumnX = -64;
    const float ColumnSeconds = 0.5f;

    public SpaCharacterControl? characterController;
    public SpaCategoryControl? m_UIControl;
    public SceneObject? bg_Category;

    protected override void OnStart()
    {
        base.OnStart();
        // Multi-touch is a global setting, so it is turned on again in PlayEnd.
        Input.MultiTouchEnabled = false;
        SpaData.Instance.canDrag = true;
        m_UIControl = GetInChildren<SpaCategoryControl>(includeInactive: true);
        m_UIControl?.InitCategory();
        bg_Category?.TweenLocalX(ColumnX, ColumnSeconds);
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        if (characterController is null)
            return;
        var roleId = gameGlobalData.GetRoleId();
        characterController.Init(gameGlobalData.GetRoleConfigID(roleId) ?? "", roleId);
        SpaData.Instance.m_CharacterControl = characterController;
    }

    protected override void PlayEnd()
    {
        Input.MultiTouchEnabled = true;
        characterController = null;
        base.PlayEnd();
    }
}
