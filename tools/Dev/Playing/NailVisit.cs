using Engine.Rendering;
using Fenwick.Modules;
using Fenwick.Role;
using Game.Activities.Nails;
using Harness;

namespace Dev.Playing;

/// <summary>A hand at the nail bar. Fingers count from 1, the thumb; places on the screen are where the nails are seen now.</summary>
public static class NailVisit
{
    public static LumoRoleEntity Girl => LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
    public static NailUIControl Ui => SceneObject.FindByType<NailUIControl>()!;
    public static LMNailControl Rig => Girl.GetInChildren<LMNailControl>(includeInactive: true)!;

    /// <summary>Where a finger's nail is on the screen, by its touch collider.</summary>
    public static Vector2 NailOnScreen(int finger) =>
        Camera
            .Main!.WorldToScreenPoint(
                Rig.ColliderControl.GetColliderTag(NailCategory.Shape, finger)!.Transform.Position
            )
            .XY;

    public static Vector2 WristOnScreen() =>
        Camera.Main!.WorldToScreenPoint(Rig.ColliderControl.AccessoryTransform!.Position).XY;

    public static Play EnterSalon(this Play game) =>
        game.Enter("NailSalon").Until(() => Ui.SelectedCategory is not null, "the salon's first tab").Wait(0.8f);

    extension(TestWorld world)
    {
        public void OpenNailTab(NailCategory category)
        {
            world.Tap(Targets.PlaceOf(NailCategoryExtensions.GetName(category)));
            world.Run(1);
        }

        /// <summary>Pulls an item out sideways, and holds it beside the list until the camera has drawn back.</summary>
        public void Pull(string item)
        {
            var cell = Targets.PlaceOf(item);
            world.Input.Press(cell);
            world.Step();
            world.Glide(cell with { X = cell.X - 260 * Screen.Height / 768f }, frames: 5);
            world.Run(0.5f);
        }

        /// <summary>Across the nail and back, so that the brush covers its middle.</summary>
        public void Brush(int finger)
        {
            var nail = NailOnScreen(finger);
            world.Glide(nail + new Vector2(-6, -4), frames: 4);
            world.Glide(nail + new Vector2(6, 4), frames: 4);
            world.Glide(nail, frames: 3);
        }

        /// <summary>Lets go, and waits for the item to go home and the camera to come near again.</summary>
        public void Release()
        {
            world.LetGo();
            world.Run(0.5f);
        }

        public void Tap(Vector2 point)
        {
            world.Input.Press(point);
            world.Step();
            world.Input.Lift(point);
            world.Step(2);
        }
    }
}
