/*
 * Films the arena set with its stage items, staging flights and show effects, and lays out the
 * icons of the items and effects. The sheet methods build a stage with Dressed and six dolls with
 * Crews, run the world so that both are in motion, then call Film for each picture. Film places a
 * short-lived main camera from a Shot, which is either one of the fixed ones or a moment of a
 * Flight taken by From. Objects stay in the world until they are destroyed, so a method that shows
 * several variants clears each before building the next.
 */
using Content;
using Content.Arena;
using Content.Figure;
using Content.Motion.Cameras;
using Content.Motion.Dancing;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Contest;
using Game.Contest.Show;

namespace Dev.Gallery.Sheets;

/// <summary>The arena through the contest's own cameras, with both crews on the stage.</summary>
static class ArenaSheets
{
    static readonly Shot Wide = new(new(-0.12f, 1.39f, 2.7f), new(1.71f, -172.37f, 0), 50);
    static readonly Shot Floor = new(new(-0.58f, 1.6f, 0.47f), new(25, 180, 0), 50);
    static readonly Shot Speaker = new(new(2.038f, 0.76f, -2.835f), new(2.4f, 170.95f, 0), 50);
    static readonly Shot Street = new(new(0, 6.69f, -53.76f), new(-4.1f, 180, 0), 50);

    /// <summary>The hall, with the floor, decoration and speakers of one number.</summary>
    public static SceneObject Dressed(int number) =>
        Kit.Node("Show", ArenaSet.Build())
            .Holding(StageItems.Categories.Select(category => StageItems.Build(category, number)));

    /// <summary>One crew dancing and the other waiting; the leader is first.</summary>
    public static Doll[] Crews(int dance = 0)
    {
        // The first three spots are the dancers' and the last three the waiting crew's; the slices
        // below rely on this order.
        Vector3[] spots =
        [
            new(0, 0, -2.9f),
            new(-1, 0, -3.8f),
            new(1, 0, -3.8f),
            new(2.917f, 0, -6.07f),
            new(3.507f, 0, -4.31f),
            new(3.227f, 0, -5.15f),
        ];
        // Outfits wrap round after the fourth girl, so the six dolls wear 0, 1, 2, 3, 0, 1.
        Doll[] dolls = [.. spots.Select((spot, girl) => ClipSheets.Dressed(girl % 4, spot))];
        var performance = Dance.All[dance].Performance;
        // One controller serves all three dancers, so they do the same dance.
        var controller = new AnimatorController(performance.Name, performance.ToClip());
        foreach (var doll in dolls[..3])
            doll.Root.Get<Animator>()!.Controller = controller;
        foreach (var doll in dolls[3..])
            doll.Root.Turned(y: -60);
        return dolls;
    }

    /// <summary>
    /// Share is a fraction of the flight's length: 0.5 is the middle of it, whatever its seconds.
    /// </summary>
    public static Shot From(Flight flight, float share) =>
        new(flight.At(flight.Seconds * share).Eye, flight.At(flight.Seconds * share).Rotation.EulerAngles, 50);

    public static Camera CameraAt(Shot shot)
    {
        var camera = Kit.Node("Camera").Tagged(Camera.MainTag).Add<Camera>();
        (camera.Transform.Position, camera.Transform.EulerAngles, camera.FieldOfView) = shot;
        return camera;
    }

    [Sheet("arena-items")]
    static void Items(Sheet sheet)
    {
        sheet.Grid(2, 960, 540);
        Crews();
        // Each number gives four shots, which is two rows of two. Rows take 564, so two fit a page
        // and each number has a page to itself.
        for (var number = 1; number <= 5; number++)
        {
            var stage = Dressed(number);
            sheet.World.Run(0.9f);
            foreach (var shot in (Shot[])[From(DanceCameras.All[number], 0.5f), Wide, Floor, Speaker])
                Film(sheet, $"items {number}", shot);
            // Without this the next number's set would stand inside this one.
            stage.DestroyNow();
        }
    }

    [Sheet("arena-cameras")]
    static void Cameras(Sheet sheet)
    {
        sheet.Grid(3, 640, 360);
        Crews();
        Dressed(1);
        sheet.World.Run(1);
        Film(sheet, "opening", Street);
        foreach (var flight in StagingCameras.All)
        foreach (var share in (float[])[0, 0.8f])
            Film(sheet, flight.Name, From(flight, share));
    }

    [Sheet("arena-effects")]
    static void Effects(Sheet sheet)
    {
        sheet.Grid(4, 490, 276);
        Dressed(1);
        foreach (var category in ShowEffects.Categories)
            for (var number = 1; number <= category.GetCount(); number++)
            {
                // The number also indexes the dance list and the dance cameras, so both need an
                // entry for each effect number.
                var crews = Crews(number);
                var effect = Assets.Require<Template>(category.GetItemSceneTemplatesName(number)).Instantiate();
                // The effect follows the leader, who is first in the array.
                effect.Get<ContestEffect>()!.Flower = crews[0].Root.Transform;
                // The runs add up: the second picture comes about 2.9 s after the effect appears,
                // while its camera is at 1.7 / 4 = 0.425 of the flight.
                foreach (var seconds in (float[])[1.2f, 1.7f])
                {
                    sheet.World.Run(seconds);
                    Film(sheet, $"{category} {number}", From(DanceCameras.All[number], seconds / 4));
                }
                // The effect goes before the crew, because it holds the leader's transform.
                effect.DestroyNow();
                sheet.World.Run(0.5f);
                Array.ForEach(crews, doll => doll.Root.DestroyNow());
            }
    }

    [Sheet("arena-icons")]
    static void Icons(Sheet sheet)
    {
        sheet.Grid(10, 190, 190);
        foreach (var category in StageItems.Categories)
            for (var number = 1; number <= category.GetCount(); number++)
                sheet.Add(
                    $"{category} {number}",
                    Assets.Require<Sprite>(category.GetItemSpritePath(number)).ToTexture(190, 190)
                );
        foreach (var category in ShowEffects.Categories)
            for (var number = 1; number <= category.GetCount(); number++)
                sheet.Add($"{category} {number}", ShowEffects.Icon(category, number).ToTexture(190, 190));
    }

    static void Film(Sheet sheet, string caption, Shot shot)
    {
        var camera = CameraAt(shot);
        // Runs one frame with the new camera in place before the capture. The world therefore
        // moves on by a frame between shots.
        sheet.World.Step();
        sheet.Add(caption, camera);
        // Leaves no second main camera behind for the next shot.
        camera.SceneObject.DestroyNow();
    }
}
