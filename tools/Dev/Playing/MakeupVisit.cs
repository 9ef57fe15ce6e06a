using Content.Figure.Face;
using Engine.Rendering;
using Fenwick.Modules;
using Fenwick.Paint;
using Fenwick.Role;
using Harness;

namespace Dev.Playing;

/// <summary>A hand at the makeup table. Places on her face are in face millimetres, as they are seen.</summary>
public static class MakeupVisit
{
    const float FaceDepth = 0.095f;

    public static LumoRoleEntity Girl => LumoRoot.GetInstance<LumoRoleControl>().CurRole!;

    /// <summary>Where each kind of makeup goes on her right side.</summary>
    public static Vector2 PlaceOf(LumoMakeupCategory category) =>
        category switch
        {
            LumoMakeupCategory.Eyeshadow => new(52, 112),
            LumoMakeupCategory.Eyeline => new(55, 102),
            LumoMakeupCategory.Eyelash => new(55, 130),
            LumoMakeupCategory.Lipstick or LumoMakeupCategory.Lipgloss => new(0, 48),
            _ => FaceMap.Cheek,
        };

    public static Vector2 OnScreen(Vector2 place) =>
        Camera
            .Main!.WorldToScreenPoint(
                Vector3.Transform(
                    new Vector3(place.X / 1000, 1 + place.Y / 1000, FaceDepth),
                    Girl.Transform.LocalToWorld
                )
            )
            .XY;

    extension(TestWorld world)
    {
        public void OpenTab(LumoMakeupCategory category)
        {
            var tab = Targets.PlaceOf($"Content/{category}");
            world.Input.Press(tab);
            world.Step(2);
            world.Input.Lift(tab);
            world.Run(1);
        }

        /// <summary>Pulls a brush out and holds it beside the list until the camera has come close.</summary>
        public void PullOut(string item)
        {
            var cell = Targets.PlaceOf(item);
            world.Input.Press(cell);
            world.Step();
            world.Glide(cell with { X = Screen.Width - 380 * Screen.Height / 768f }, frames: 4);
            world.Run(1.3f);
        }

        public void Glide(Vector2 to, int frames)
        {
            var from = Input.PointerPosition;
            for (var frame = 1; frame <= frames; frame++)
            {
                world.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
                world.Step();
            }
        }

        /// <summary>Three quick strokes to and fro, each a little lower than the last.</summary>
        public void Rub(Vector2 place)
        {
            for (var turn = 0; turn < 4; turn++)
                world.Glide(OnScreen(place + new Vector2(turn % 2 == 0 ? -24 : 24, 8 - turn * 5)), frames: 6);
        }

        public void LetGo()
        {
            world.Input.Lift(Input.PointerPosition);
            world.Step(2);
        }

        /// <summary>One whole stroke with an item, over both sides of her face.</summary>
        public void Apply(LumoMakeupCategory category, int number)
        {
            var place = PlaceOf(category);
            world.PullOut($"{category}_{number:000}");
            world.Rub(place with { X = -place.X });
            world.Rub(place);
            world.LetGo();
        }
    }
}
