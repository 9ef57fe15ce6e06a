namespace Engine.Animation;

/// <summary>What a clip does at its end. The numbers are stored in saved records.</summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
