namespace Fenwick.Ids;

/// <summary>The languages of the game. The settings store the names, so their spelling must not change.</summary>
public enum LumoLanguage
{
    English = 0,
    ChineseSimplified = 1,
    Japanese = 2,
    Korean = 3,
    ChineseTraditional = 4,
    Russia = 5,
    French = 6,
    Italien = 7,
    German = 8,
    Spanish = 9,
    Portuguese = 10,
}
