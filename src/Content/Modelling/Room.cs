using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Content.Modelling;

/// <summary>The pieces that rooms are built from: painted floors and walls, and furniture coloured by its vertices.</summary>
public static class Room
{
    /// <summary>A picture that was drawn in centimetres, fine enough for a wall.</summary>
    public static Texture Texture(Sprite picture, float texelsPerCentimetre = 3.4f) =>
        picture.ToTexture((int)(picture.Size.X * texelsPerCentimetre), (int)(picture.Size.Y * texelsPerCentimetre));

    /// <summary>A painted picture of the bundles, drawn in centimetres, as a room's texture; none where it is missing.</summary>
    public static Texture? Texture(string path, float texelsPerCentimetre) =>
        ResourceManager.Load<Sprite>(path) is { } picture ? Texture(picture, texelsPerCentimetre) : null;

    /// <summary>A flat part of a room, facing +z.</summary>
    public static SceneObject Painted(string name, Sprite picture, float width, float height) =>
        Painted(name, Texture(picture), width, height);

    public static SceneObject Painted(string name, Texture? texture, float width, float height) =>
        Shown(
            name,
            new Model(name).Add(Shapes.Card(width, height), 1, 1).ToMesh(),
            new(Shaders.Unlit) { MainTexture = texture }
        );

    public static SceneObject Prop(string name, Mesh mesh) =>
        Shown(name, mesh, new Material(Shaders.Toon).SetFloat("_Rim", 0.08f).SetFloat("_OutlineWidth", 1.1f));

    public static SceneObject Shown(string name, Mesh mesh, Material material)
    {
        // Scenery is cut for the distance that it is seen from.
        mesh.Far = null;
        return Kit.Node(name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    /// <summary>Specks of light drifting in a box about where it stands, such as dust in the sun of a shop.</summary>
    public static SceneObject Motes(Vector3 box, float rate, Spread life, Spread speed, Spread size) =>
        Kit.Node("Motes")
            .With(
                new ParticleSystem
                {
                    Style = Effects.Twinkles with
                    {
                        Rate = rate,
                        Emitter = Emitters.Box(box),
                        Life = life,
                        Speed = speed,
                        Size = size,
                    },
                }
            );

    /// <summary>
    /// A round podium with a white top, gold rims at its top and foot, and stars round its side every so many degrees
    /// from its front.
    /// </summary>
    public static Mesh Podium(
        float radius,
        float rise,
        string color,
        int stars,
        float starDegrees,
        float starSize,
        int sides
    )
    {
        var podium = new Model("Podium")
            .Round(Shapes.Cylinder(radius, rise - 0.018f), default, color, sides, 6)
            .Round(Shapes.Cylinder(radius - 0.005f, 0.02f), new(0, rise - 0.022f, 0), "#fff6fd", sides, 5)
            .Round(Shapes.Torus(radius + 0.002f, 0.015f), new(0, rise - 0.012f, 0), "#ffcf40", sides, 6)
            .Round(Shapes.Torus(radius + 0.005f, 0.014f), new(0, 0.012f, 0), "#ffcf40", sides, 6);
        for (var star = -stars; star <= stars; star++)
            podium.Round(
                Shapes
                    .Star(starSize, starSize / 2)
                    .Moved(0, rise / 2, radius + 0.002f)
                    .Turned(0, star * starDegrees, 0),
                default,
                "#fff3a8",
                10,
                2
            );
        return podium.ToMesh();
    }

    public static Model Round(
        this Model model,
        Surface surface,
        Vector3 place,
        string color,
        int columns = 18,
        int rows = 10
    ) => model.Add(surface.Moved(place), columns, rows, tint: Color.Hex(color));

    /// <param name="columns">Fewer, with <paramref name="rows"/>, for a block seen only from afar.</param>
    public static Model Block(
        this Model model,
        Vector3 size,
        Vector3 foot,
        string color,
        int columns = 16,
        int rows = 9
    ) =>
        model.Add(
            Shapes.Box(size.X, size.Y, size.Z, MathF.Min(size.X, size.Y) * 0.16f).Moved(foot + Vector3.Up * size.Y / 2),
            columns,
            rows,
            tint: Color.Hex(color)
        );

    /// <summary>A leafy plant in a pot, 0.8 high.</summary>
    /// <param name="detail">Below 1 for a plant seen only from afar, with fewer triangles in its pot and leaves.</param>
    public static Model Plant(this Model model, Vector3 foot, string potColor, float detail = 1)
    {
        int Fine(int count) => Math.Max(3, (int)MathF.Round(count * detail));
        model.Round(
            Shapes.Lathe((0, 0), (0.1f, 0), (0.14f, 0.12f), (0.15f, 0.24f), (0, 0.23f)),
            foot,
            potColor,
            Fine(18),
            Fine(10)
        );
        for (var leaf = 0; leaf < 9; leaf++)
        {
            var (reach, rise) = (0.14f + leaf % 3 * 0.09f, 0.82f - leaf % 3 * 0.17f);
            var blade = Sweep.Through(
                [new(0, 0.2f, 0, 0.008f), new(reach * 0.4f, rise * 0.72f, 0, 0.055f), new(reach, rise, 0, 0)],
                flatness: 0.4f
            );
            model.Round(blade.Turned(0, leaf * 160, 0), foot, leaf % 2 == 0 ? "#5fd68f" : "#8be8a0", Fine(6), Fine(6));
        }
        return model;
    }
}
