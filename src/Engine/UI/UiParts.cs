namespace Engine.UI;

/// <summary>
/// The interface's components on one object, the first of each kind, found in one look through its components and
/// kept until they change: the painter and the hit test ask for all of them at every object of every canvas, every
/// frame, and searching for each kind apart cost several times as much.
/// </summary>
sealed class UiParts
{
    UiParts(SceneObject owner)
    {
        foreach (var component in owner.ComponentList)
            switch (component)
            {
                case Graphic found:
                    Graphic ??= found;
                    break;
                case CanvasGroup found:
                    Group ??= found;
                    break;
                case RectMask found:
                    Mask ??= found;
                    break;
                case Raycaster found:
                    Raycaster ??= found;
                    break;
                case Canvas found:
                    Canvas ??= found;
                    break;
            }
    }

    public CanvasGroup? Group { get; }
    public Graphic? Graphic { get; }
    public RectMask? Mask { get; }
    public Raycaster? Raycaster { get; }
    public Canvas? Canvas { get; }

    /// <summary>Whether the object is left out of its parent's canvas: a canvas of its own sorted apart, or switched off.</summary>
    public bool StandsAlone => Canvas is { OverrideSorting: true } or { Enabled: false };

    public static UiParts Of(Transform node) =>
        node.SceneObject.InterfaceParts as UiParts
        ?? (UiParts)(node.SceneObject.InterfaceParts = new UiParts(node.SceneObject));
}
