using Content.Modelling;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using static Content.Modelling.Room;

namespace Content.Map.Intro;

/// <summary>The coach's dance studio: a sunny room with tall windows, a barre, a sound system and the school's prizes.</summary>
static partial class Studio
{
    const float Width = 5.2f;
    const float Height = 2.4f;
    const float Depth = 4;

    /// <summary>The z of the window wall; the room is seen from +z.</summary>
    const float Back = -1.8f;

    static readonly CachedAsset<Mesh> BarreMesh = new(() => Barre().ToMesh());
    static readonly CachedAsset<Mesh> SpeakersMesh = new(() => Speakers().ToMesh());
    static readonly CachedAsset<Mesh> BenchMesh = new(() => Bench().ToMesh());
    static readonly CachedAsset<Mesh> PrizesMesh = new(() => Prizes().ToMesh());

    /// <summary>The studio, furnished for the camera's view of it, and furnished again when the screen changes shape.</summary>
    public static SceneObject Build(StudioView view)
    {
        var layout = LaidOut(view);
        SceneObject Standing(string name, Mesh mesh, Vector3 at) => Prop(name, mesh).Placed(at.X, at.Y, at.Z);
        var studio = Kit.Node(
            "Studio",
            Painted("Floor", FloorArt(layout), Width, Depth).Placed(0, -0.002f, Back + Depth / 2).Turned(x: -90),
            Painted("WindowWall", WindowWallArt(layout), Width, Height).Placed(0, Height / 2, Back),
            Painted("Poster", PosterArt(), PosterSize.X, PosterSize.Y)
                .Placed(layout.Poster.X, layout.Poster.Y, layout.Poster.Z),
            SideWall(1),
            SideWall(-1),
            Prop("Barre", BarreMesh.Value),
            Standing("Speakers", SpeakersMesh.Value, layout.Speakers).Scaled(layout.SpeakersScale),
            Standing("Bench", BenchMesh.Value, layout.Bench),
            Standing("Prizes", PrizesMesh.Value, layout.Prizes),
            Standing("Balloons", Balloons().ToMesh(), layout.Balloons).Swaying(2.5f, 4.5f),
            Kit.Node("Motes").Placed(0, 1.1f, -0.9f).With(new ParticleSystem { Style = Motes })
        );
        return studio.With(new FurnishedForShape { View = view, LaidFor = view.Aspect });
    }

    /// <summary>
    /// Lays the studio out again when the screen changes shape, as a resized window does: its furnishings move to where
    /// the new shape shows them whole or wholly past its edge, the speakers their size, and the windows and their
    /// sunlight close up or widen between the poster and the shelf.
    /// </summary>
    sealed class FurnishedForShape : Component
    {
        public StudioView View;
        public float LaidFor;

        protected override void OnLateUpdate()
        {
            if (Screen.Aspect == LaidFor)
                return;
            LaidFor = Screen.Aspect;
            var layout = LaidOut(View with { Aspect = LaidFor });
            foreach (
                var (name, at) in (ReadOnlySpan<(string, Vector3)>)
                    [
                        ("Poster", layout.Poster),
                        ("Speakers", layout.Speakers),
                        ("Bench", layout.Bench),
                        ("Prizes", layout.Prizes),
                        ("Balloons", layout.Balloons),
                    ]
            )
                Transform.Find(name)!.LocalPosition = at;
            Transform.Find("Speakers")!.LocalScale = Vector3.One * layout.SpeakersScale;
            Repaint("Floor", FloorArt(layout));
            Repaint("WindowWall", WindowWallArt(layout));
        }

        void Repaint(string name, Sprite picture)
        {
            var material = Transform.Find(name)!.SceneObject.Get<MeshRenderer>()!.SharedMaterial!;
            var old = material.MainTexture;
            material.MainTexture = Texture(picture);
            old?.Destroy();
        }
    }

    static ParticleStyle Motes =>
        Effects.Twinkles with
        {
            Rate = 5,
            Emitter = Emitters.Box(new(4.4f, 1.8f, 0.8f)),
            Life = (1.6f, 2.6f),
            Speed = (0.02f, 0.06f),
            Size = (0.05f, 0.12f),
        };

    static SceneObject SideWall(int side) =>
        Painted("SideWall", SideWallArt(), Depth, Height)
            .Placed(side * Width / 2, Height / 2, Back + Depth / 2)
            .Turned(y: -side * 90);
}
