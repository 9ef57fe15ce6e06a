using Quillon.Publishing.QLPlugins;

namespace Desktop.StandIn;

/// <summary>Delivers the native side's messages in the next frame: the game is not ready for an answer inside its own call.</summary>
sealed class Outbox : WorldSystem
{
    readonly Queue<(string Receiver, string Method, string Text)> _waiting = new();

    public static void Send(string method, string text = "", string receiver = QLPCore.SceneObjectName) =>
        World.System<Outbox>()._waiting.Enqueue((receiver, method, text));

    protected override void BeforeUpdate()
    {
        for (var due = _waiting.Count; due > 0; due--)
        {
            var (receiver, method, text) = _waiting.Dequeue();
            SceneObject.SendMessage(receiver, method, text);
        }
    }
}
