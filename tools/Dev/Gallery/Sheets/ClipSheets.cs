/*
 * Shows clips as rows of still frames, and arm poses as single cells. Dressed makes the doll,
 * Posing turns a performance into an action that puts the doll at a given second, and Sheet.Strip
 * calls that action before taking each frame. The clips are sampled directly, so the world does
 * not have to run. DanceSheets builds on the same two methods.
 */
using Content.Figure;
using Content.Motion;
using Content.Motion.Posing;
using Content.Wardrobe;
using Engine.Animation;
using Fenwick.ResourceManagement;

namespace Dev.Gallery.Sheets;

/// <summary>A strip of frames for each clip.</summary>
static class ClipSheets
{
    static readonly Shot Figure = Shot.At(new(0, 0.72f, 0), 1.55f, pitch: 4);

    [Sheet("clips-dressup")]
    static void DressUp(Sheet sheet) => Strips(sheet.Grid(9, 220, 340), DressUpClips.All, Figure);

    [Sheet("clips-face")]
    static void Faces(Sheet sheet) => Strips(sheet.Grid(9, 210, 190), FaceClips.All, Shot.At(new(0, 1.1f, 0), 0.46f));

    [Sheet("clips-talk")]
    static void Talk(Sheet sheet) =>
        Strips(sheet.Grid(9, 210, 300), [.. TalkClips.Girl, .. TalkClips.Coach, .. TalkClips.Man], Figure);

    [Sheet("clips-hands")]
    static void HandPoses(Sheet sheet)
    {
        sheet.Grid(6, 330, 330);
        var doll = Dressed(1);
        // Each public field of type Arm gets a cell, so a new pose shows up here without being
        // listed. GetValue(null) works only on static fields.
        foreach (var field in typeof(ArmPoses).GetFields())
            if (field.GetValue(null) is Arm arm)
            {
                // Wraps the arm in a throwaway performance as its rest pose and samples it at
                // second 0.
                Posing(doll, new(field.Name, 1, new(2)) { Rest = Cues.Both(arm) })(0);
                sheet.Add(field.Name, doll.Root, Shot.At(new(0, 0.98f, 0), 0.85f, yaw: 10));
            }
    }

    [Sheet("clips-contest")]
    static void Contest(Sheet sheet) => Strips(sheet.Grid(10, 196, 260), ContestClips.All, Figure);

    [Sheet("clips-dj")]
    static void Dj(Sheet sheet)
    {
        sheet.Grid(7, 270, 340);
        var doll = Dressed(2);
        // As a child of the doll the microphone is among the renderers that Sheet.Add photographs.
        var microphone = Assets.Require<Template>(Microphone.Path).Instantiate(doll.Root.Transform).Get<ClipPlayer>()!;
        foreach (var performance in DjClips.All)
        {
            // Both are sampled at the same second, so the microphone needs a clip under each
            // performance's name.
            var pose = Posing(doll, performance) + (seconds => microphone.Sample(performance.Name, seconds));
            sheet.Strip(performance.Name, doll.Root, Shot.At(new(0, 0.9f, 0), 1.1f), performance.Seconds, pose);
        }
    }

    public static Doll Dressed(int girl, Vector3 spot = default)
    {
        ResourceManager.OpenShippedBundles();
        var doll = WardrobeSheets.Dressed(Girls.All[girl].Outfit);
        doll.Root.Transform.Position = spot;
        return doll;
    }

    static void Strips(Sheet sheet, Performance[] performances, Shot shot)
    {
        // One doll serves all the strips; each pose replaces the last.
        var doll = Dressed(0);
        foreach (var performance in performances)
            sheet.Strip(performance.Name, doll.Root, shot, performance.Seconds, Posing(doll, performance));
    }

    public static Action<float> Posing(Doll doll, Performance performance)
    {
        var animator = doll.Root.Get<Animator>()!;
        var controller = new AnimatorController(performance.Name, performance.ToClip());
        return seconds =>
        {
            // Set on each call, as several actions may share a doll and the last one called must
            // win.
            animator.Controller = controller;
            animator.Sample(performance.Name, seconds);
            // Comes after sampling, so that the face is updated from the new pose.
            doll.ShowFace();
        };
    }
}
