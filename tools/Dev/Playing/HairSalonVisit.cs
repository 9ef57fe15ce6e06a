using Engine.Rendering;
using Fenwick.Modules;
using Fenwick.Role;
using Game.Activities.HairSalon;

namespace Dev.Playing;

/// <summary>A hand in the hair salon. Places on her are in the world, where she stands at rest.</summary>
public static class HairSalonVisit
{
    public static readonly HairsalonCategory[] Tools =
    [
        HairsalonCategory.Scissors,
        HairsalonCategory.Shampoo,
        HairsalonCategory.Shower,
        HairsalonCategory.Direr,
        HairsalonCategory.Curler,
    ];

    /// <summary>Down the back of her head and hair, for the brush.</summary>
    public static readonly Vector3[] Stroke =
    [
        new(-0.05f, 1.5f, -0.14f),
        new(-0.02f, 1.44f, -0.15f),
        new(0.02f, 1.38f, -0.15f),
        new(0.05f, 1.32f, -0.14f),
        new(0.02f, 1.26f, -0.13f),
    ];

    public static LumoRoleEntity Girl => LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
    public static HairSalonRoleControl Salon => SceneObject.FindByType<HairSalonRoleControl>()!;
    public static HairSalonUIControl Panel => SceneObject.FindByType<HairSalonUIControl>()!;
    public static HairSalonAllItemView Tray => SceneObject.FindByType<HairSalonAllItemView>()!;

    public static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).XY;

    public static Play EnterHairSalon(this Play game) => game.Enter("Hairsalon").Wait(1.2f);

    /// <summary>Reports the steps done one after another, as their tools would, and waits for the panel.</summary>
    public static Play FinishTools(this Play game, int steps = 5)
    {
        foreach (var step in Tools.Take(steps))
        {
            LumoRoot.GetInstance<HairSalonPlayCompletePSSignal>().Dispatch(step);
            LumoRoot.GetInstance<HairSalonToNextStepSignal>().Dispatch(step);
            game.Wait(1.2f);
        }
        return game.Wait(steps == Tools.Length ? 1 : 0);
    }

    /// <summary>Lets the four cut locks fall and vanish, as the snips would, where the steps were only reported.</summary>
    public static Play DropCutLocks(this Play game)
    {
        for (var lockNumber = 1; lockNumber <= 4; lockNumber++)
            LumoRoot.GetInstance<HairSalonPutdownHairSignal>().Dispatch(lockNumber);
        return game.Wait(1.5f);
    }

    public static Play Brush(this Play game) => game.Drag(OnScreen(Stroke[0]), Stroke.Skip(1).Select(OnScreen));
}
