namespace Harness;

/// <summary>A native side that records every call, answers as a test tells it to, and sends nothing by itself.</summary>
public sealed class ScriptedNative : INativeBridge
{
    /// <summary>By "getter.method", such as "getRewardedAds.show"; the methods of a class go by "Class.method".</summary>
    public Dictionary<string, object> Answers { get; } = [];

    /// <summary>Each in the form "getRewardedAds.show(vexa)".</summary>
    public List<string> Calls { get; } = [];

    public INativeObject Activity => new Thing(this, "Activity");
    public string DeviceModel { get; set; } = "Test";

    public static void Send(string method, string text = "", string receiver = "QLPluginsSceneObject") =>
        SceneObject.SendMessage(receiver, method, text);

    public INativeObject Class(string name) => new Thing(this, name.Split('.')[^1]);

    public INativeObject Create(string className, params object?[] arguments) => Class(className);

    public ScriptedNative AnswersTrue(params string[] methods)
    {
        foreach (var method in methods)
            Answers[method] = true;
        return this;
    }

    sealed class Thing(ScriptedNative native, string name) : INativeObject
    {
        // An unscripted answer is another object, which reads as false, zero or no text where one of those is wanted.
        public object Call(string method, params object?[] arguments)
        {
            native.Calls.Add($"{name}.{method}({string.Join(", ", arguments)})");
            return native.Answers.GetValueOrDefault($"{name}.{method}") ?? new Thing(native, method);
        }

        public override string ToString() => name;
    }
}
