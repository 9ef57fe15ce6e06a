/*
 * Gives the game typed access to the player's progress: each getter reads _data, and each setter
 * passes Save a callback that changes one field. Values are stored as given, with no range check,
 * and no setter adjusts a related field, so callers keep levels, progress and stars consistent.
 * StarsAreFull is worked out from two of them, and GameGlobalData uses it to lock the contest.
 */
namespace Game.Core;

/// <summary>The player's progress: stars, skills, fans, country and first-use flags. Every change is saved at once.</summary>
public partial class GameRecordStateModel : KeyValueStateModel<GameRecordData>
{
    /// <summary>
    /// Not capped at maxStar, so it can run past it; StarsAreFull allows for that.
    /// </summary>
    public int currentStar
    {
        get => _data.currentStar;
        set => Save(data => data.currentStar = value);
    }

    /// <summary>
    /// Raising this above currentStar locks the contest again: with 1 star of 1 it is open, and
    /// setting 3 here closes it.
    /// </summary>
    public int maxStar
    {
        get => _data.maxStar;
        set => Save(data => data.maxStar = value);
    }

    /// <summary>
    /// GameGlobalData takes the first-time flow as finished from 3 upwards, so storing a lower step
    /// puts the player back into it.
    /// </summary>
    public int FlowStep
    {
        get => _data.flowStep;
        set => Save(data => data.flowStep = value);
    }

    public int ShowCompleteTimes
    {
        get => _data.showCompleteTimes;
        set => Save(data => data.showCompleteTimes = value);
    }

    /// <summary>
    /// Starts true and stays so until a caller stores false.
    /// </summary>
    public bool firstChooseCharater
    {
        get => _data.firstChooseCharater;
        set => Save(data => data.firstChooseCharater = value);
    }

    public bool FirstChooseCountry
    {
        get => _data.firstChooseCountry;
        set => Save(data => data.firstChooseCountry = value);
    }

    /// <summary>
    /// Separate from CountryIconName: setting one leaves the other, so change both when the country
    /// changes.
    /// </summary>
    public string CountryName
    {
        get => _data.countryName;
        set => Save(data => data.countryName = value);
    }

    public string CountryIconName
    {
        get => _data.countryIconName;
        set => Save(data => data.countryIconName = value);
    }

    public int CharacterFans
    {
        get => _data.characterFans;
        set => Save(data => data.characterFans = value);
    }

    public int CharacterLastIndex
    {
        get => _data.characterLastIndex;
        set => Save(data => data.characterLastIndex = value);
    }

    public int CountryScore
    {
        get => _data.countryScore;
        set => Save(data => data.countryScore = value);
    }

    public int CountryLastIndex
    {
        get => _data.countryLastIndex;
        set => Save(data => data.countryLastIndex = value);
    }

    public bool ChangeRankForDance
    {
        get => _data.changeRankForDance;
        set => Save(data => data.changeRankForDance = value);
    }

    public int styleLevel
    {
        get => _data.styleLevel;
        set => Save(data => data.styleLevel = value);
    }

    /// <summary>
    /// Reaching a full bar does not raise styleLevel; a caller must set both, which makes two
    /// saves.
    /// </summary>
    public float styleProgress
    {
        get => _data.styleProgress;
        set => Save(data => data.styleProgress = value);
    }

    public int fitnessLevel
    {
        get => _data.fitnessLevel;
        set => Save(data => data.fitnessLevel = value);
    }

    public float fitnessProgress
    {
        get => _data.fitnessProgress;
        set => Save(data => data.fitnessProgress = value);
    }

    public int danceLevel
    {
        get => _data.danceLevel;
        set => Save(data => data.danceLevel = value);
    }

    public float danceProgress
    {
        get => _data.danceProgress;
        set => Save(data => data.danceProgress = value);
    }

    /// <summary>
    /// Compared afresh at each read, so it follows either value at once: 0 of 1 is false, while 1
    /// of 1 and 5 of 3 are true.
    /// </summary>
    public bool StarsAreFull => currentStar >= maxStar;
}
