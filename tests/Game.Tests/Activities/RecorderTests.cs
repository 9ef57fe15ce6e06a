/*
 * Feeds the recorder raw messages, as text triples of key, response type and payload, and checks
 * which static events they raise and what gets logged. The handlers write into one list, so its
 * order and length show that each message raises its event once or not at all.
 */
using Game.Activities.Reality;
using Game.Tests.Core;

namespace Game.Tests.Activities;

public class RecorderTests
{
    [Fact]
    public void The_recorders_messages_raise_its_events_once_and_nothing_for_what_they_do_not_name()
    {
        using var game = BareGame.Start();
        new SceneObject("Recorder").Add<ReplayKit>();
        game.Step(2);
        var heard = new List<string>();
        void Started() => heard.Add("started");
        void Closed(Dictionary<string, string> values) =>
            heard.Add(string.Join(",", values.Select(v => $"{v.Key}={v.Value}")));
        void Discarded() => heard.Add("discarded");
        void StartFailed(string code) => heard.Add($"failed:{code}");
        // These events are static and outlive the game, so the finally block must take off the
        // same handlers or later tests would still call them.
        ReplayKit.OnStarted += Started;
        ReplayKit.OnPreviewDidDisappear += Closed;
        ReplayKit.OnDiscard += Discarded;
        ReplayKit.OnStartFailed += StartFailed;
        try
        {
            ReplayKit._msg_push("OnKeyStarted", "ResponseTypeSuccess", "anything");
            ReplayKit._msg_push("OnKeyPreviewClosed", "ResponseTypeSuccess", """{"a":"1"}""");
            // A discard is raised even with an error as its response type.
            ReplayKit._msg_push("OnKeyDiscard", "ResponseTypeError", "{}");
            ReplayKit._msg_push("OnKeyNobody", "ResponseTypeSuccess", "{}");
            ReplayKit._msg_push("OnKeyStarted", "ResponseTypeError", """{"errorCode":"5","why":"busy"}""");
            // Valid JSON but an array, so no code can be read: the failure is still raised, with
            // an empty code, and the payload is logged.
            ReplayKit._msg_push("OnKeyStarted", "ResponseTypeError", "[1, 2]");
        }
        finally
        {
            ReplayKit.OnStarted -= Started;
            ReplayKit.OnPreviewDidDisappear -= Closed;
            ReplayKit.OnDiscard -= Discarded;
            ReplayKit.OnStartFailed -= StartFailed;
        }

        Assert.Equal(["started", "a=1", "failed:5", "failed:"], heard);
        Assert.True(game.Logged("Error in StartRecDelegate: busy"));
        Assert.True(game.Logged("the message is no JSON object of strings: [1, 2]"));
        Assert.False(
            ReplayKit.IsAvailableReplayKit()
                || ReplayKit.IsAvailablePreview()
                || ReplayKit.IsRecording()
                || ReplayKit.IsShowingUIButton()
        );
    }
}
