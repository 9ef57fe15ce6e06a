using Injection;
using Quillon.Scenes.Views;

namespace Game.Appearance;

/// <summary>Switches the current girl's blend shapes directly, by their order in the mesh and without saving.</summary>
public class GameMorphController : GameView
{
    ShapingCategory curShapingCategory = ShapingCategory.Face;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    /// <summary>Shows shape <paramref name="pIndex"/> of a feature's six; an index outside them shows none.</summary>
    public void SetMorphValue(ShapingCategory pStep, int pIndex)
    {
        curShapingCategory = pStep;
        if (roleControl.CurRole is { } role)
            FaceShapeFamily.Show(role, curShapingCategory, pIndex);
    }

    /// <summary>Skin is chosen by the creator's own panel; here it does nothing.</summary>
    public void SetSkinColorValue(int pIndex, int pType) { }

    /// <summary>Clothes are not coloured here; it does nothing.</summary>
    public void SetDressColor(int pIndex) { }
}
