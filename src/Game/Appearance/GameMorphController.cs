using Injection;
using Quillon.Scenes.Views;

namespace Game.Appearance;

/// <summary>Switches the current girl's blend shapes directly, by their order in the mesh and without saving.</summary>
public class GameMorphController : GameView
{
    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    public void SetMorphValue(ShapingCategory pStep, int pIndex)
    {
        if (roleControl.CurRole is { } role)
            FaceShapeFamily.Show(role, pStep, pIndex);
    }
}
