/*
 * Sets up one dye button and passes its choice on. InitInfo has to follow Create, as it fills in
 * the pictures, the paint data and the lock. A click then goes through the base OnClick, which
 * reaches Chosen only if the button is unlocked.
 */
namespace Game.Activities.HairSalon;

/// <summary>A tube of dye that colours all her hair at once, under the colour shower.</summary>
public sealed class HairSalonColorAutoButton : HairSalonColorButtonBase
{
    public const string TemplatePath = "hair_button_colorauto";

    public GameButtonStateControl? m_ButtonState;
    public Action<HairSalonColorAutoButton> onHairColorClick = _ => { };

    protected override GameButtonStateControl? LockControl => m_ButtonState;

    public LumoDressStateModel dressStateModela => dressStateModel;

    public static HairSalonColorAutoButton Create(Transform parent) =>
        LumoLoad.Instantiate<HairSalonColorAutoButton>(TemplatePath, parent)!;

    /// <summary>
    /// Colour 7 at position 2 loads item/hair_color_007, is named "Hair salon_color_auto_002" and
    /// needs a video, as 2 % 3 is 2.
    /// </summary>
    public void InitInfo(int colour, int position)
    {
        (texture_index, sort_index) = (colour, position);
        if (iconImage is not null)
            LumoSprite.SetSprite(iconImage, $"item/hair_color_{colour:D3}", pNativeSize: true);
        if (m_ToolImage is not null)
            LumoSprite.SetSprite(m_ToolImage, $"item/hair_brush_{colour:D3}");
        m_PaintData = HairColorData.Instance.GetPaintData(colour);
        SceneObject.Name = $"Hair salon_color_auto_{position:D3}";
        // Must come before InitStateControl, which sets no lock while the control is null.
        m_ButtonState ??= GetInChildren<GameButtonStateControl>(includeInactive: true);
        // The object's name also serves as the lock's item id.
        InitStateControl(position, SceneObject.Name);
    }

    /// <summary>A button without a lock control is free.</summary>
    public void InitStateControl(int index, string keyname) => SetUpLock(keyname, index);

    protected override void Chosen() => onHairColorClick(this);
}
