namespace Quillon.Data;

/// <summary>The stored form of the rating prompt's bookkeeping.</summary>
public class RateUsStateData : IStateData
{
    public int satisfactionPoints;
    public bool neverShow;
    public DateTime lastDisplayed;
    public string? lastUpdateVersion;

    public string GetStateName() => "rateUsState";

    public string ToLogString() => "RateUsState: " + Json.Write(this);

    public IStateData Clone() => Json.Read<RateUsStateData>(Json.Write(this))!;
}

/// <summary>When the rating prompt was shown, and whether it may be again. Every write is saved at once.</summary>
public class RateUsStateModel : StateModel<RateUsStateData>
{
    public int SatisfactionPoints
    {
        get => _data.satisfactionPoints;
        set => Save(data => data.satisfactionPoints = value);
    }

    public bool NeverShow
    {
        get => _data.neverShow;
        set => Save(data => data.neverShow = value);
    }

    public DateTime LastDisplayed
    {
        get => _data.lastDisplayed;
        set => Save(data => data.lastDisplayed = value);
    }

    public string? LastUpdateVersion
    {
        get => _data.lastUpdateVersion;
        set => Save(data => data.lastUpdateVersion = value);
    }

    public void ResetSatisfactionPoints() => SatisfactionPoints = 0;
}
