using Engine.UI;
using Game.Core;
using Game.Map.Town;

namespace Content.Map.Town;

/// <summary>The nine houses. One whose scene exists is a button with a sign; any other is shut and asleep.</summary>
static class Houses
{
    /// <summary>From the back of the town to the front; each at the middle of its picture.</summary>
    static readonly House[] All =
    [
        new(LumoSceneID.Gym, "Gym", 460, 128, Glyph.Dumbbell),
        new(LumoSceneID.Clinic, "Clinic", 100, 109, Glyph.Heart),
        new(LumoSceneID.Contest, "Stadium", -262, 152, Glyph.Dancer),
        new(LumoSceneID.Makeup, "Makeup", -592, 132, Glyph.Lips),
        new(LumoSceneID.NailSalon, "Nails", 300, -21, Glyph.Brush),
        new(LumoSceneID.CoverShoot, "Photo", 590, -114, Glyph.Camera),
        new(LumoSceneID.Spa, "Spa", -620, -147, Glyph.Smile),
        new(LumoSceneID.Hairsalon, "Hair", -330, -146, Glyph.Girl),
        new(LumoSceneID.Dressup, "Boutique", 0, -113, Glyph.Dress),
    ];

    const int SignOrder = TownEffects.SortingOrder;

    public static IEnumerable<SceneObject> Build(GameMapSceneManager map) =>
        [
            .. All.Select(house => Scenes.Exists(house.Scene.GetSceneName()) ? Open(house) : Shut(house)),
            Mark(LumoSceneID.Dressup, 0, -18).Out(out map.duBuilding),
            Mark(LumoSceneID.Dressup, 20, -60).Out(out map.duHandPoint),
            Mark(LumoSceneID.Contest, 0, -14).Out(out map.showBuilding),
            Mark(LumoSceneID.Contest, 20, -40).Out(out map.showHandPoint),
            // From the left, so that the hand leaves the sign beside the door in view.
            Mark(LumoSceneID.Makeup, -4, -62).Holding(Kit.GuideHand().Scaled(-1, 1)).Sorted(20).Out(out map.muTipHand),
            .. map.m_HouseEffects = [
                Mark(LumoSceneID.Dressup, 0, 50).Holding(TownEffects.Show(TownEffects.Glitter)),
                Mark(LumoSceneID.Contest, 0, 70).Holding(TownEffects.Show(TownEffects.Glitter)),
                Mark(LumoSceneID.Makeup, 0, 50).Holding(TownEffects.Show(TownEffects.Glitter)),
                Mark(LumoSceneID.Spa, 0, 60).Holding(TownEffects.Show(TownEffects.Bubbles)),
            ],
        ];

    static SceneObject Open(House house) =>
        Kit.Picture(HouseLooks.Rimmed(house.Path), $"House{house.Scene}")
            .At(house.X, house.Y)
            .Holding(
                Pressable(new(0.08f, 0), new(0.92f, 0.6f)),
                Pressable(new(0.28f, 0.6f), new(0.72f, 0.9f)),
                // Drawn over the whole town, so that the runner on the road passes behind it.
                Kit.Round(house.Sign, Tone.Pink, 80).At(Anchor.Bottom, 86, 34).Bobbing(5, 1.4f).Sorted(SignOrder)
            )
            .Button<MapHouseButton>(button => (button.m_SceneID, button.pressScale) = (house.Scene, new(1.05f)))
            .Set<Image>(whole => whole.RaycastTarget = false);

    /// <summary>Walls and roof take presses, not the picture's empty corners, which lie over the neighbours.</summary>
    static SceneObject Pressable(Vector2 from, Vector2 to) =>
        Kit.View().Between(from, to).Tinted(Color.Clear).Touchable();

    static SceneObject Shut(House house) =>
        Kit.Picture(HouseLooks.Hazy(house.Path), house.Picture)
            .At(house.X, house.Y)
            .Holding(Kit.Picture("Town/Shut").At(Anchor.Bottom, 0, 52));

    static SceneObject Mark(LumoSceneID scene, float x = 0, float y = 0)
    {
        var house = All.First(house => house.Scene == scene);
        return Kit.Group("Mark").At(house.X + x, house.Y + y);
    }

    sealed record House(LumoSceneID Scene, string Picture, float X, float Y, Glyph Sign)
    {
        public string Path => "Town/" + Picture;
    }
}
