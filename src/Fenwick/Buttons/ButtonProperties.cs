using Fenwick.Ids;
using Fenwick.Values;

namespace Fenwick.Buttons;

/// <summary>A button's identity: an id, or a text key.</summary>
[Serializable]
public class LumoUIButtonIDProperty : LumoAlternativeProperty<LumoUIButtonID, string>
{
    public LumoUIButtonIDProperty() { }

    public LumoUIButtonIDProperty(LumoUIButtonID id)
        : base(id) { }

    public LumoUIButtonIDProperty(string? key)
        : base(key) { }
}

/// <summary>A button's sound: an audio id, or a clip name.</summary>
[Serializable]
public class LumoUIButtonAudioProperty : LumoAlternativeProperty<LumoAudioID, string>
{
    public LumoUIButtonAudioProperty()
        : base(LumoAudioID.Button_Click_01) { }

    public LumoUIButtonAudioProperty(LumoAudioID id)
        : base(id) { }

    public LumoUIButtonAudioProperty(string clipName)
        : base(clipName) { }
}
