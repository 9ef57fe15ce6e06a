namespace Quillon.Economy;

/// <summary>What the key of a <see cref="GameElementData"/> names. Stored as its number.</summary>
public enum GameElementType
{
    Currency,
    Item,
    State,
}

/// <summary>
/// An amount under a key: a balance, a price, a reward or a restriction. Two elements are equal when kind and key are;
/// adding and subtracting change the left one in place.
/// </summary>
public class GameElementData : ICloneable
{
    public GameElementType type;
    public string? key;
    public int value;

    public GameElementData() { }

    public GameElementData(GameElementType type, string? key, int value) =>
        (this.type, this.key, this.value) = (type, key, value);

    public static GameElementData CreateCurrency(Enum key, int value) =>
        new(GameElementType.Currency, key.ToString(), value);

    public static GameElementData CreateItem(string key, int value) => new(GameElementType.Item, key, value);

    public static GameElementData CreateState(string key, int value) => new(GameElementType.State, key, value);

    public static bool operator ==(GameElementData? a, GameElementData? b) => Equals(a, b);

    public static bool operator !=(GameElementData? a, GameElementData? b) => !Equals(a, b);

    public static GameElementData operator +(GameElementData a, GameElementData b)
    {
        if (a.Accepts(b))
            a.value += b.value;
        return a;
    }

    public static GameElementData operator -(GameElementData a, GameElementData b)
    {
        if (!a.Accepts(b))
            return a;
        if (a.value < b.value)
            Log.Error($"Not enough {a.key} of type {a.type}");
        else
            a.value -= b.value;
        return a;
    }

    public object Clone() => MemberwiseClone();

    public override bool Equals(object? obj) => obj is GameElementData other && type == other.type && key == other.key;

    public override int GetHashCode() => HashCode.Combine(type, key);

    public override string ToString() => $"[GameElementData: Type={type}, Key={key}, Value = {value}]";

    bool Accepts(GameElementData change)
    {
        if (type != change.type)
            Log.Error("Tried to modify GameElementData of different types.");
        else if (change.value < 0)
            Log.Error("Value cannot be negative");
        else
            return true;
        return false;
    }
}
