using Desktop;
using Desktop.Graphics;

try
{
    var dataPath = DataFolder.Prepare();
    using var window = new GameWindow();
    return new GameLoop(window, dataPath).Run();
}
catch (Exception failure) when (failure is GraphicsUnavailableException or DataFolderException)
{
    Console.Error.WriteLine(failure.Message);
    GameWindow.ShowMessageBox(failure.Message);
    return 1;
}
