namespace Quillon.Scenes.Modals;

/// <summary>Offers the back key to its listeners, newest first.</summary>
public interface IBackButtonService : IService
{
    void AddListener(IBackButtonListener listener);
    void RemoveListener(IBackButtonListener listener);

    /// <summary>Quits the application.</summary>
    void DefaultBackButtonAction();
}

/// <summary>Something that wants the back key. It adds and removes itself.</summary>
public interface IBackButtonListener
{
    void SubscribeToBackButtonEvent();
    void UnSubscribeFromBackButtonEvent();

    /// <summary>True keeps the press from older listeners.</summary>
    bool HandleBackButtonPress();
}

/// <summary>Stands in where there is no back button service.</summary>
public class NullBackButtonService : NullService, IBackButtonService
{
    public void AddListener(IBackButtonListener listener) { }

    public void RemoveListener(IBackButtonListener listener) { }

    public void DefaultBackButtonAction() { }
}
