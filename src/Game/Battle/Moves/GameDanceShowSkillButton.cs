using Engine.Rendering;
using Engine.UI;

namespace Game.Battle.Moves;

/// <summary>Previews the routine. Until that is complete the button is grey, and does nothing.</summary>
public sealed class GameDanceShowSkillButton : LumoUINormalButton
{
    public Image m_Icon = null!;
    public Material? greyMaterial;

    bool m_Enable;

    protected override bool IsTouchEnabled => m_Enable && base.IsTouchEnabled;

    public void ChangeButtonStatus(bool enable) => (m_Enable, m_Icon.Material) = (enable, enable ? null : greyMaterial);
}
