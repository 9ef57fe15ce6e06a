/*
 * Shows and hides a loading overlay through static calls that reach a single instance,
 * instantiated from its template when none exists.
 */
namespace Game.Core;

/// <summary>The loading overlay. There is one, made at first use and kept across scenes.</summary>
public class LumoLoadingControl : Component
{
    public const string uiTemplate = "Canvas_Loading";

    static LumoLoadingControl? loadingControl;

    public SceneObject loadingUiParent = null!;

    /// <summary>
    /// The getter doesn't store what it creates; OnWake of the new copy records it in
    /// loadingControl.
    /// </summary>
    public static LumoLoadingControl Instance =>
        loadingControl.OrNull() ?? Assets.Require<Template>(uiTemplate).Instantiate<LumoLoadingControl>();

    public static void ShowLoadingUI() => Instance.ShowLoading();

    public static void HideLoadingUI() => Instance.HideLoading();

    public void ShowLoading() => loadingUiParent.SetActive(true);

    public void HideLoading() => loadingUiParent.SetActive(false);

    protected override void OnWake()
    {
        // A copy that wakes while another lives destroys itself, so the first one stays
        // registered.
        if (loadingControl.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        loadingControl = this;
        SceneObject.KeepAcrossScenes();
    }
}
