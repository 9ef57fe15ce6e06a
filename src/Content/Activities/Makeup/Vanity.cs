using Content.Modelling;
using Engine.Rendering;
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Content.Activities.Makeup;

/// <summary>The dressing table behind her: a painted room, and the lit bulbs round its mirror.</summary>
static class Vanity
{
    const string RoomPath = "vanity/painted";
    const int Bulbs = 15;
    const float BulbCircle = 318;

    static readonly Vector2 Size = new(1500, 840);

    /// <summary>From the middle of the drawing, with x to the left as it is in the world.</summary>
    static readonly Vector2 MirrorCentre = new(140, 35);

    /// <summary>In the drawing's units, facing +z.</summary>
    public static SceneObject Build()
    {
        var bulb = new Model("Bulb").Add(Shapes.Card(128, 128), 1, 1).ToMesh();
        var light = new Material(Shaders.UnlitTransparent)
        {
            MainTexture = ResourceManager.Load<Texture>("vanity/bulb"),
        };
        return Kit.Node("Vanity", Room.Painted("Room", Assets.Load<Texture>(RoomPath), Size.X, Size.Y).Still())
            .Holding(
                Enumerable
                    .Range(-Bulbs / 2, Bulbs)
                    .Select(step =>
                    {
                        var (sin, cos) = float.SinCosPi(step / 11f);
                        return Room.Shown("Bulb", bulb, light)
                            .Placed(MirrorCentre.X + BulbCircle * sin, MirrorCentre.Y + BulbCircle * cos, 2)
                            .Pulsing(0.09f, 1.5f + Math.Abs(step) % 3 * 0.35f);
                    })
            );
    }

    [Asset(RoomPath)]
    static Texture? Painting() =>
        ResourceManager.Load<Sprite>("vanity/room") is { } room ? Room.Texture(room, 1.35f) : null;
}
