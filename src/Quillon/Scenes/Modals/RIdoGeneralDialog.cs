/*
 * The handle calls SetData before the popup opens, and that call rebuilds the whole content,
 * hiding areas that have nothing to show. Each button runs its own action and then closes the
 * dialog through the modal view.
 */
using Engine.UI;

namespace Quillon.Scenes.Modals;

/// <summary>The view of the general dialog. It never takes the back key.</summary>
public class RIdoGeneralDialog : BaseModalView, IModalDataReceiver<GeneralDialogData>
{
    public SceneObject closeBtn = null!;
    public SceneObject titleContainer = null!;
    public SceneObject messageContainer = null!;
    public SceneObject imageContainer = null!;
    public SceneObject buttonsContainer = null!;
    public SceneObject buttonsLayeout = null!;

    /// <summary>One button: a <see cref="Button"/> with a <see cref="Text"/> in or under it.</summary>
    public Template buttonTemplate = null!;

    public void SetData(GeneralDialogData data)
    {
        closeBtn.SetActive(data.hasCloseButton);
        ShowText(titleContainer, data.title);
        ShowText(messageContainer, data.message);
        // The area shows only if a path is given and its template is found; an empty path skips
        // the lookup.
        imageContainer.SetActive(!string.IsNullOrEmpty(data.imageTemplatePath) && InsertImage(data.imageTemplatePath));
        // Clears buttons left from earlier data, since a popup can be filled more than once.
        Empty(buttonsLayeout);
        buttonsContainer.SetActive(data.buttons.Count > 0);
        data.buttons.ForEach(AddButton);
    }

    public void Close() => CloseModalView();

    public void OnCloseClick() => Close();

    /// <summary>
    /// The base class hooks this method and the next to the open and close completions; empty
    /// bodies keep the dialog out of the back key listeners.
    /// </summary>
    public override void SubscribeToBackButtonEvent() { }

    public override void UnSubscribeFromBackButtonEvent() { }

    // At once, so that a layout never counts the old children with the new.
    static void Empty(SceneObject container)
    {
        while (container.Transform.Children is [.., var last])
            last.SceneObject.DestroyNow();
    }

    static void ShowText(SceneObject container, string? text)
    {
        container.SetActive(!string.IsNullOrEmpty(text));
        // Inactive objects are searched too, as the line above may just have hidden the container.
        container.GetInChildren<Text>(includeInactive: true)?.Value = text ?? "";
    }

    bool InsertImage(string path)
    {
        if (GameApplication.Instance.AssetManager.GetResource<Template>(path) is not { } picture)
        {
            CoreLogger.LogWarning("RIdoGeneralDialogController", $"InsertImage template{path} not found");
            return false;
        }
        Empty(imageContainer);
        picture.Instantiate(imageContainer.Transform);
        return true;
    }

    void AddButton(BasicDialogButtonData data)
    {
        var button = buttonTemplate.Instantiate(buttonsLayeout.Transform);
        button.GetInChildren<Text>(includeInactive: true)?.Value = data.caption;
        button.Get<Button>()!.Clicked += () =>
        {
            // The action runs while the dialog is still open. If it shows another dialog with the
            // default flags, this one is moved to the background first, so the Close below
            // completes at once and the new dialog stays current.
            data.Dispatch();
            Close();
        };
    }
}
