/*
 * Picks a tool by the first word of the command line and returns its result as the exit code.
 * Commands that cannot make sense of their arguments signal it back, and the help is printed in
 * their place.
 */
using Dev.Bench;
using Dev.Gallery;
using Dev.Playing;

return args switch
{
    ["run", var script, .. var rest] => RunCommand.Run(script, rest) ?? Usage(),
    ["bench", "--list"] => Benchmarks.List(),
    ["bench", .. var rest] => Benchmarks.Run(rest.FirstOrDefault()),
    ["monkey", .. var rest] => MonkeyRun.Run(rest) ?? Usage(),
    ["kill", .. var rest] => KillRun.Run(rest) is var code && code == 2 ? Usage() : code,
    ["gallery", var folder, .. var rest] => GalleryCommand.Run(folder, rest.FirstOrDefault() ?? ""),
    _ => Usage(),
};

// The help goes to the error stream, which leaves standard output to the results. The options and
// defaults named in it are plain text, so a change in a command's parsing has to be repeated here.
static int Usage()
{
    Console.Error.WriteLine(
        """
        ./dev run SCRIPT [--data DIR] [--out DIR] [--seed N] [--size WxH] [--no-draw | --blind]
            plays the game off screen from a script (see tests/walks);
            --no-draw draws only the shots, --blind nothing at all; --size is the window's, in which
            the picture is letterboxed beyond 4:3 and 16:9 as in the game's own window
        ./dev kill [SCRIPT] [--times N] [--seed N] [--serve]
            kills a walk (at first tests/walks/first-run.walk) at N random moments, 50 at first, and checks
            that each time it starts again with a sound database and its stars, and plays on; with --serve
            the game syncs with a server on loopback, which must keep all that it held at the kill
        ./dev monkey [--minutes N] [--seed N] [--save DIR] [--expect TEXT]...
            plays at random without drawing for N game minutes, 30 at first, from a fresh save or a copy of
            DIR, doing most of what the first-time flow asks while it leads, and checks after each minute
            that the game still takes touch and, past the flow, that the town and a house can be reached;
            an error line that holds a TEXT given with --expect is no fault, as the game's own line about
            a damaged row in a save that was damaged on purpose
        ./dev gallery DIR [NAME]
            writes contact sheets of the content
        ./dev bench [NAME]
            measures speed and memory, and prints each figure beside its limit: every bench whose name
            holds NAME, each in a process of its own, or all of them
        ./dev bench --list
            names the benches
        """
    );
    return 2;
}
