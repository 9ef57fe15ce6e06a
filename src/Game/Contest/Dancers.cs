using Engine.Animation;
using Fenwick.Paint;
using Fenwick.ResourceManagement;
using Game.Activities.Makeup;
using Game.Contest.Show;

namespace Game.Contest;

/// <summary>Makes, dresses and moves the girls of a battle, live or replayed.</summary>
public static class Dancers
{
    /// <summary>The layer that the contest's character camera draws.</summary>
    public const int Layer = 12;

    /// <summary>The narrowest view in which the camera paths keep a whole crew.</summary>
    public const float CrewAspect = 1.6f;

    const string MoveSlot = "Play";

    static readonly string[] removeDressByCategoryList = ["hat", "accessories", "jacket"];

    static ShapingRoleData Looks => LumoRoot.GetInstance<ShapingRoleData>();

    /// <summary>A girl in her basic clothes, standing by.</summary>
    public static LumoRoleEntity Create(string name, Transform parent)
    {
        var id = LumoRoot.GetInstance<GameGlobalData>().GetRoleConfigID(GameRoleID.Ava);
        var dancer =
            LumoRoot.GetInstance<LumoRoleControl>().CreateTempRole(id, name, parent, recordDress: false)
            ?? throw new InvalidOperationException($"The dress configuration has no role \"{id}\".");
        dancer.PrepareToDance();
        dancer.Perform(LumoRoot.GetInstance<ContestData>().ContestStandBy, thenIdle: false);
        return dancer;
    }

    /// <summary>The two members of a crew, named name + 1 and name + 2; nobody for a number that is no crew's.</summary>
    public static LumoRoleEntity[] CreateTempCrews(int crewIndex, string name, Transform parent) =>
        [
            .. (LumoRoot.GetInstance<ContestData>().GetCrewData(crewIndex)?.roles ?? []).Select(
                (look, i) =>
                {
                    var member = Create(name + (i + 1), parent);
                    member.SetCrewData(look);
                    return member;
                }
            ),
        ];

    extension(LumoRoleEntity dancer)
    {
        public void PrepareToDance()
        {
            dancer.Animation.SetAnimatorController("contest_animator");
            dancer.Animation.SetAnimationData(new ContestPoseAnimData());
        }

        public void SetCrewData(GameCrewRoleDataModel roleData)
        {
            foreach (var category in removeDressByCategoryList)
                dancer.Dress.RemoveDressItemByCategory(category);
            dancer.Dress.AddDressItem(roleData.allCloths);
            Looks.FitHairToHat(dancer);
            Looks.SetHairColor(dancer, roleData.hairColorIndex);
            Looks.SetSkinColor(dancer, roleData.skinColorIndex, isCurRole: false);
            MakeupNewControl.ChangeMakeupTexture(dancer, LumoMakeupCategory.Eyecolor, roleData.eyeColorIndex);
        }

        /// <summary>Plays a pose; with <paramref name="thenIdle"/> she goes on to her idle set after it.</summary>
        public void Perform(LMAnimationData pose, bool thenIdle)
        {
            dancer.Animation.SetAutoSwithEnable(thenIdle);
            dancer.Animation.Play(pose);
        }

        /// <summary>Dances the move of that clip name from its start.</summary>
        public void ChangeAndPlayAnim(string clipName)
        {
            var animator = dancer.Animation.animator;
            if (animator.Controller is not { } controller)
                return;
            // Otherwise the end of the pose that she was in would cut into the move.
            dancer.Animation.Stop();
            dancer.Animation.CurrAnimData = null;
            if (controller is not OverrideController moves)
                animator.Controller = moves = new(controller);
            moves[MoveSlot] = ResourceManager.Load<AnimationClip>($"player@{clipName}");
            animator.Play(MoveSlot);
        }

        public void Stand(Vector3 spot, float yaw)
        {
            dancer.Transform.LocalPosition = spot;
            dancer.Transform.LocalEulerAngles = new(0, yaw, 0);
        }
    }
}
