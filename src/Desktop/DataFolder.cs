namespace Desktop;

/// <summary>The player's folder cannot be written to. The message is one sentence for the player.</summary>
sealed class DataFolderException(string message) : Exception(message);

/// <summary>Where the player's saves go.</summary>
static class DataFolder
{
    /// <summary>The game's own folder among the user's pictures. It is made when the first picture is saved.</summary>
    public static string Pictures =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.MyPictures,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            App.ProductName
        );

    /// <summary>Makes the folder, and makes sure that saving will work before the child has anything to lose.</summary>
    public static string Prepare()
    {
        var parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var path = Path.GetFullPath(Path.Combine(parent, App.ProductName));
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(
                $"Starstep cannot save to the folder {path} ({failure.Message.TrimEnd('.')})."
            );
        }
    }
}
