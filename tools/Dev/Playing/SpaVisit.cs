using Engine.Rendering;
using Game.Activities.Spa;

namespace Dev.Playing;

/// <summary>A hand in the spa.</summary>
public static class SpaVisit
{
    /// <summary>Brings the shower head in and holds it before her face, with the water running.</summary>
    public static Play Rinsing(Play game)
    {
        var nozzle = SceneObject.FindByType<GameSpaNozzleItemView>()!;
        nozzle.Show();
        game.Wait(0.6f);
        var from = Camera.Main!.WorldToScreenPoint(nozzle.Transform.Position).XY;
        var to = Targets.PlaceOf("Wash_3");
        game.Input.Press(from);
        game.Step();
        for (var frame = 1; frame <= 10; frame++)
        {
            game.Input.Move(Vector2.Lerp(from, to, frame / 10f));
            game.Step();
        }
        return game;
    }
}
