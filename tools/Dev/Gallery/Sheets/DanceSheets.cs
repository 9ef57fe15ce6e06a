/*
 * Shows the dances as steps, as signature poses, in close-set frames and through their cameras,
 * along with the staging flights and the dance icons. Poses come from ClipSheets.Posing and are
 * sampled at chosen seconds. Where several dolls appear, their actions are added into one
 * delegate, which calls them in order. The camera sheets first set up the hall with InArena, then
 * hand each flight and the combined pose to Film, which moves dolls and camera to the same second.
 */
using Content.Arena;
using Content.Figure;
using Content.Motion;
using Content.Motion.Cameras;
using Content.Motion.Dancing;
using Content.Motion.Posing;
using Engine.Animation;
using Engine.Rendering;
using Game.Contest;
using static Dev.Gallery.Sheets.ClipSheets;

namespace Dev.Gallery.Sheets;

/// <summary>The dances step by step and through their cameras, their buttons, and the flights between them.</summary>
static class DanceSheets
{
    /// <summary>Two rows a dance: a frame just after every half beat.</summary>
    [Sheet("dances-steps")]
    static void Steps(Sheet sheet)
    {
        sheet.Grid(14, 140, 158);
        var doll = Dressed(0);
        foreach (var performance in Dance.All.Select(dance => dance.Performance))
        {
            var pose = Posing(doll, performance);
            // Beats 0.5 to 14 make 28 cells, two full rows of 14. A dance of 8 beats makes 16, and
            // EndRow adds 12 blanks so that the next dance starts a row.
            for (var beat = 0.5f; beat <= MathF.Min(performance.Beats, 14); beat += 0.5f)
            {
                pose((beat + 0.08f) * Performance.BeatSeconds);
                sheet.Add(
                    beat < 1 ? performance.Name : $"{beat}",
                    doll.Root,
                    Shot.At(new(0, 0.74f, 0), 1.62f, pitch: 6)
                );
            }
            sheet.EndRow();
        }
    }

    [Sheet("dances-signatures")]
    static void Signatures(Sheet sheet)
    {
        sheet.Grid(6, 330, 440);
        var dolls = Enumerable.Range(0, 2).Select(girl => Dressed(girl)).ToArray();
        foreach (var dance in Dance.All)
        {
            // Odd and even dance numbers take different dolls, so the outfits vary.
            var doll = dolls[dance.Number % dolls.Length];
            Posing(doll, dance.Performance)(dance.Signature * Performance.BeatSeconds);
            sheet.Add(dance.Performance.Name, doll.Root, Shot.At(new(0, 0.74f, 0), 1.55f, pitch: 8));
        }
    }

    /// <summary>Frames close together, for what trails and swings.</summary>
    [Sheet("dances-in-motion")]
    static void InMotion(Sheet sheet)
    {
        sheet.Grid(12, 164, 270);
        var doll = Dressed(0);
        foreach (var dance in Dance.All)
        {
            var pose = Posing(doll, dance.Performance);
            // The strip starts 0.4 s before the signature and its frames are 0.8 / 12 s apart, so
            // the seventh shows the signature itself. The captions count from the start of the
            // strip.
            var start = dance.Signature * Performance.BeatSeconds - 0.4f;
            sheet.Strip(
                dance.Performance.Name,
                doll.Root,
                Shot.At(new(0, 0.76f, 0), 1.65f, yaw: 20, pitch: 8),
                0.8f,
                seconds => pose(start + seconds)
            );
        }
    }

    [Sheet("dances-cameras")]
    static void Cameras(Sheet sheet)
    {
        // InArena runs the world, so the set has had its two seconds before the dolls are made.
        InArena(sheet).Grid(5, 384, 216);
        var spots = new ContestData().m_PlayDancePos;
        var crew = spots.Select((spot, girl) => Dressed(girl, spot)).ToArray();
        // Dances and flights are paired by their place in the two lists. The combined pose needs
        // at least one spot, as Aggregate throws on an empty sequence.
        foreach (var (dance, flight) in Dance.All.Zip(DanceCameras.All))
            Film(
                sheet,
                flight,
                crew.Select(doll => Posing(doll, dance.Performance)).Aggregate((all, next) => all + next)
            );
    }

    [Sheet("dances-staging")]
    static void Staging(Sheet sheet)
    {
        InArena(sheet).Grid(5, 384, 216);
        var crew = Enumerable.Range(0, 3).Select(girl => Dressed(girl)).ToArray();
        var data = new ContestData();
        foreach (var flight in StagingCameras.All)
        {
            // Picks where the crew stands and which way it faces by the flight's name. A name not
            // listed here gets the dancing spots, facing straight ahead.
            var (spots, yaw) = flight.Name switch
            {
                "contest_enter" or "contest_enter01" => (data.m_PlayerTeamStartPos, -65),
                "contest_enter02" => (data.m_BattlerTeamStartPos, 65),
                "dance_entrance_left" => (data.m_PlayerTeamWaitPos, -65),
                "dance_entrance_right" => (data.m_BattlerTeamWaitPos, 65),
                _ => (data.m_PlayDancePos, 0),
            };
            // Placed anew for each flight, which also undoes the move that Entering makes.
            foreach (var (doll, spot) in crew.Zip(spots))
                (doll.Root.Transform.Position, doll.Root.Transform.EulerAngles) = (spot, new(0, yaw, 0));
            var pose = crew.Select((doll, girl) => Posing(doll, ContestClips.All[5 + girl]))
                .Aggregate((all, next) => all + next);
            // Entering has to be added last: both actions pose the third doll, and the later one
            // wins. It is called after the placing above because it reads the doll's place at
            // once.
            Film(sheet, flight, flight.Name == "contest_enter" ? pose + Entering(crew[2]) : pose);
        }
    }

    static Action<float> Entering(Doll doll)
    {
        const float speed = 1.5f;
        // The path starts from the doll's place and rotation, so its movement is laid out from
        // where she stands.
        var (place, path) = (doll.Root.Transform, Assets.Require<Template>(StageEntrance.Path).Instantiate());
        (path.Transform.Position, path.Transform.Rotation) = (place.Position, place.Rotation);
        return seconds =>
        {
            // Path and dance are sampled at the same scaled time, so that steps and travel agree:
            // second 2 of the flight shows second 3 of both.
            path.Get<ClipPlayer>()!.Sample(null, seconds * speed);
            // Takes the position of the path's first child and leaves the doll's rotation alone.
            place.Position = path.Transform.Children[0].Position;
            Posing(doll, Dance.Entrance.Performance)(seconds * speed);
        };
    }

    [Sheet("dances-icons")]
    static void Icons(Sheet sheet)
    {
        sheet.Grid(6, 260, 260);
        foreach (var dance in Dance.All)
            sheet.Add(dance.IconPath, DanceIcons.Draw(dance).ToTexture(260, 260));
    }

    static Sheet InArena(Sheet sheet)
    {
        ArenaSet.Build();
        foreach (var category in StageItems.Categories.Where(category => category != ContestCategory.Music))
            StageItems.Build(category, 1);
        sheet.World.Run(2);
        // Returned so that the caller can go on to set the grid.
        return sheet;
    }

    static void Film(Sheet sheet, Flight flight, Action<float> pose)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.FieldOfView = 50;
        for (var frame = 0; frame < sheet.Columns; frame++)
        {
            // Frames lie 0.4 of a step in, so neither end of the flight is shown. A flight of 10 s
            // in 5 columns is taken at 0.8, 2.8, 4.8, 6.8 and 8.8 s.
            var seconds = flight.Seconds * (frame + 0.4f) / sheet.Columns;
            pose(seconds);
            (camera.Transform.Position, camera.Transform.Rotation) = (
                flight.At(seconds).Eye,
                flight.At(seconds).Rotation
            );
            sheet.Add(frame == 0 ? flight.Name : $"{seconds:0.0} s", camera);
        }
        camera.SceneObject.DestroyNow();
    }
}
