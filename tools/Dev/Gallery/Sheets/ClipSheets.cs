using Content.Figure;
using Content.Motion;
using Content.Motion.Posing;
using Engine.Animation;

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

    static void Strips(Sheet sheet, Performance[] performances, Shot shot)
    {
        var doll = GirlSheets.Ava();
        foreach (var performance in performances)
            sheet.Strip(performance.Name, doll.Root, shot, performance.Seconds, Posing(doll, performance));
    }

    static Action<float> Posing(Doll doll, Performance performance)
    {
        var animator = doll.Root.Get<Animator>()!;
        animator.Controller = new(performance.Name, performance.ToClip());
        return seconds =>
        {
            animator.Sample(performance.Name, seconds);
            doll.ShowFace();
        };
    }
}
