using Content;
using Desktop;
using Desktop.Graphics;

try
{
    // Finding the content by its attributes needs nothing of the window, so it is done while that opens.
    var catalog = Task.Run(Catalog.Create);
    var dataPath = DataFolder.Prepare();
    using var window = new GameWindow();
    return new GameLoop(window, dataPath, catalog).Run();
}
catch (Exception failure) when (failure is GraphicsUnavailableException or DataFolderException)
{
    Console.Error.WriteLine(failure.Message);
    GameWindow.ShowMessageBox(failure.Message);
    return 1;
}
