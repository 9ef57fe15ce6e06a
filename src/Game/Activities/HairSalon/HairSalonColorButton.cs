/*
 * Sets up one streak-painting dye button, from its sprites and paint data to its lock. Create only
 * instantiates the template, so InitInfo must run before the button is of use; unlocked clicks
 * then arrive at onHairColorClick through Chosen.
 */
namespace Game.Activities.HairSalon;

/// <summary>A tube of dye with its brush, for painting streaks.</summary>
public sealed class HairSalonColorButton : HairSalonColorButtonBase
{
    public const string TemplatePath = "hair_button_color";

    public GameButtonStateControl? m_ButtonStateControl;
    public Action<HairSalonColorButton> onHairColorClick = _ => { };

    protected override GameButtonStateControl? LockControl => m_ButtonStateControl;

    public static HairSalonColorButton Create(Transform parent) =>
        LumoLoad.Instantiate<HairSalonColorButton>(TemplatePath, parent)!;

    /// <summary>
    /// Call it once per button, because each SetUpLock adds another OnReleased handler.
    /// </summary>
    public void InitInfo(HairPaintColorControl painter, int colour, int position)
    {
        (texture_index, sort_index) = (colour, position);
        if (iconImage is not null)
            LumoSprite.SetSprite(iconImage, $"item/hair_color_{colour:D3}", pNativeSize: true);
        if (m_ToolImage is not null)
            LumoSprite.SetSprite(m_ToolImage, $"item/hair_brush_{colour:D3}");
        m_PaintData = HairColorData.Instance.GetPaintData(colour);
        SceneObject.Name = $"hair_button_color_{colour:D3}";
        m_ButtonStateControl ??= GetInChildren<GameButtonStateControl>(includeInactive: true);
        // The name goes by colour but the lock by position: colour 12 at position 5 is named
        // hair_button_color_012 and locked under "Hair Salon_color_005".
        SetUpLock($"Hair Salon_color_{position:D3}", position);
    }

    protected override void Chosen() => onHairColorClick(this);
}
