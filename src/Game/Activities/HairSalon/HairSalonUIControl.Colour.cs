/*
 * Colours her hair by two paths that share the painter and the saved hairColorIndex. An auto
 * button drops the shower, paints the whole hair after a short wait, saves the number and asks for
 * the score. A brush button only hands its paint data to the painter, and its number is saved when
 * RecordPaintColorIndex is called. Each path remembers its own selected button. OnStyleDressed
 * paints a newly loaded hairstyle in the saved colour.
 */
using Engine.Tweens;

namespace Game.Activities.HairSalon;

// Colouring: the colour shower over all her hair, and the brush.
public partial class HairSalonUIControl
{
    const float ShowerStretch = 1.2f;
    const float ShowerStep = 0.1f;
    const float ShowerDropY = -5;
    const float ShowerRestY = 12;
    const float ColourWait = 0.2f;

    HairPaintingData? m_PaintData;
    HairSalonColorButton? m_SelectedColorButton;
    HairSalonColorAutoButton? m_SelectedColorAutoButton;
    Routine? autoColorCor;
    bool isClickAutoColor;

    /// <summary>The brush colour chosen, if any.</summary>
    public HairPaintingData? BrushColor => m_PaintData;

    /// <summary>
    /// LoadtemList rebuilds the buttons after a category click, so the remembered button can belong
    /// to an earlier list. The match goes by texture_index, and the field moves to the new button
    /// so that the next click deselects the one on show.
    /// </summary>
    public void CreateColorButton(int texture_index, int sort_index)
    {
        var button = HairSalonColorButton.Create(m_ItemScroll.GridGroup.Transform);
        button.InitInfo(m_PaintColorControl, texture_index, sort_index);
        button.SetUnSelected();
        button.onHairColorClick = OnColorButtonClick;
        if (m_SelectedColorButton is { } chosen && chosen.texture_index == texture_index)
        {
            button.SetSelected();
            m_SelectedColorButton = button;
        }
    }

    public void CreateAutoColorButton(int texture_index, int sort_index)
    {
        var button = HairSalonColorAutoButton.Create(m_ItemScroll.GridGroup.Transform);
        button.InitInfo(texture_index, sort_index);
        button.SetUnSelected();
        button.onHairColorClick = OnColorButtonAutoClick;
        if (m_SelectedColorAutoButton is { } chosen && chosen.texture_index == texture_index)
        {
            button.SetSelected();
            m_SelectedColorAutoButton = button;
        }
    }

    public void OnColorButtonAutoClick(HairSalonColorAutoButton button)
    {
        if (button == m_SelectedColorAutoButton)
            return;
        m_SelectedColorAutoButton.OrNull()?.SetUnSelected();
        button.SetSelected();
        m_SelectedColorAutoButton = button;
        // A run stopped inside its wait neither paints nor saves its colour, so of several quick
        // clicks the last one counts.
        StopRoutine(autoColorCor);
        autoColorCor = StartRoutine(HairAutoColor(button));
    }

    IEnumerator HairAutoColor(HairSalonColorAutoButton button)
    {
        var colour = Color.White;
        // Colour numbers start at 1 and the list at 0, so number 6 reads element 5; a number
        // beyond the list keeps white.
        if (HairColorData.Instance.ParticleColors.ElementAtOrDefault(button.texture_index - 1) is { } digits)
            colour = LMTool.StringToColor(digits);
        var shower = m_ColorShower;
        // An earlier click or MoveShower may still be moving the shower, and its tweens would pull
        // against the new ones.
        shower.CancelTweens();
        shower.TweenValue(
            () => shower.Transform.LocalScale,
            shower.Transform.LocalScale with
            {
                X = ShowerStretch,
            },
            ShowerStep,
            s => shower.Transform.LocalScale = s
        );
        shower
            .TweenLocalY(ShowerDropY, ShowerStep)
            .Eased(Ease.OutBack)
            .Then(() =>
            {
                m_RoleControl.PlayPaintHairEffect(colour);
                shower.TweenLocalY(ShowerRestY, ShowerStep);
                shower.TweenValue(
                    () => shower.Transform.LocalScale,
                    shower.Transform.LocalScale with
                    {
                        X = 1,
                    },
                    ShowerStep,
                    s => shower.Transform.LocalScale = s
                );
            });
        // The drop and the return take 0.1 seconds each, so the paint lands about when the shower
        // is back up.
        yield return Wait.Seconds(ColourWait);
        if (button.PaintData is { } data)
            PaintColor(data);
        m_RoleControl.PlayFinishedEffect();
        gameGlobalData.curRoleInfos.hairColorIndex = button.texture_index;
        gameGlobalData.SaveRoleInfos();
        switchAnimation.Dispatch(Data.CA_Salon_Mirror01, true);
        // StarScore ignores a repeated key as well, and it counts the brush under this same key.
        if (!isClickAutoColor)
        {
            StarScore(HairsalonCategory.HairColorAuto);
            isClickAutoColor = true;
        }
        autoColorCor = null;
    }

    public void OnColorButtonClick(HairSalonColorButton button)
    {
        if (button == m_SelectedColorButton)
            return;
        m_SelectedColorButton.OrNull()?.SetUnSelected();
        button.SetSelected();
        m_SelectedColorButton = button;
        m_PaintData = button.PaintData;
        if (m_PaintData is not null)
            m_PaintColorControl.SetPaintData(m_PaintData);
        // The guide plays only on a change of colour, as a click on the selected button has
        // already returned.
        m_PaintGuide?.PlayGuide();
    }

    /// <summary>Lays the colour over the whole hair.</summary>
    public void PaintColor(HairPaintingData data) => m_PaintColorControl.PaintWhole(data);

    /// <summary>
    /// Without a chosen brush colour the saved number stays as it was.
    /// </summary>
    public void RecordPaintColorIndex()
    {
        if (m_PaintData is null)
            return;
        gameGlobalData.curRoleInfos.hairColorIndex = m_PaintData.index;
        gameGlobalData.SaveRoleInfos();
    }

    /// <summary>A style that has just loaded gets the painter, and her colour.</summary>
    void OnStyleDressed(Engine.Rendering.SkinnedMeshRenderer renderer)
    {
        // Init comes before PaintWhole so that the colour goes onto the renderer just loaded; a
        // number without paint data leaves the style unpainted.
        var colour = HairColorData.Instance.GetPaintData(gameGlobalData.curRoleInfos.hairColorIndex);
        m_PaintColorControl.Init(renderer, m_HairIndex);
        if (colour is not null)
            m_PaintColorControl.PaintWhole(colour);
    }
}
