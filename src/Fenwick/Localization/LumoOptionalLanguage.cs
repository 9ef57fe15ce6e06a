using Fenwick.Ids;
using Fenwick.Values;

namespace Fenwick.Localization;

/// <summary>A language setting that may be left out.</summary>
[Serializable]
public class LumoOptionalLanguage : LumoOptionalProperty<LumoLanguage>
{
    public LumoOptionalLanguage() { }

    public LumoOptionalLanguage(LumoLanguage value)
        : base(value) { }
}
