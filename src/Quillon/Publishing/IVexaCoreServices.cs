namespace Quillon.Publishing;

/// <summary>The publishing SDK's say in the back key.</summary>
public interface IVexaCoreServices
{
    /// <summary>Answers true when the SDK has used the press.</summary>
    bool OnBackPressed();
}

/// <summary>Leaves every press to the game.</summary>
public sealed class NullVexaCoreServices : IVexaCoreServices
{
    public bool OnBackPressed() => false;
}
