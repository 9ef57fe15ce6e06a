/*
 * Loads the resources in three steps that share one progress bar: the configuration, the
 * locations, then the bundles. InitAsync holds the sequence, which Init starts as a routine and
 * GetInitializer wraps as a task. Run carries out each group request and moves the bar through its
 * share. A failed configuration ends the sequence with Done(false), while load errors are logged
 * and shown and the sequence goes on to Done(true).
 */
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Game.Core;

/// <summary>Opens every resource location and bundle before the application starts, and shows how far it is.</summary>
public sealed class GameAssetPreInitSample : Component, IApplicationPreInit, IService
{
    /// <summary>
    /// The shares add up to 1, so the bar stops at 0.1, 0.7 and 1 as the steps end.
    /// </summary>
    const float ConfigShare = 0.1f;
    const float LocationShare = 0.6f;
    const float BundleShare = 0.3f;

    /// <summary>False when the resource configuration was not read. A bundle that fails does not stop the start.</summary>
    public event Action<bool>? Done;

    Image? _loadingBar;

    public Image? LoadingBar
    {
        get => _loadingBar;
        set => _loadingBar = value;
    }

    /// <summary>Receives the error text of each step that has one.</summary>
    Text? _loadingInfo;

    public Text? LoadingInfo
    {
        get => _loadingInfo;
        set => _loadingInfo = value;
    }

    /// <summary>
    /// Each call runs the whole sequence, as does the task from GetInitializer, so a start needs
    /// just one of them.
    /// </summary>
    public void Init() => StartRoutine(InitAsync());

    public ITask GetInitializer(IServiceResolver resolver) => resolver.TaskFactory.FromEnumerableAction(InitAsync);

    IEnumerator InitAsync()
    {
        var helper = GameAssetHelperSample.Instance;
        yield return helper.Init();
        // The routine returns no result, so the flag tells whether the configuration was read.
        if (!helper.IsInited)
        {
            ResourceDebug.LogFrom(this, "{0}->InitAsync: init failed.");
            Done?.Invoke(false);
            yield break;
        }
        ResourceDebug.LogFrom(this, "{0}->InitAsync: init success.");
        ShowProgress(ConfigShare);

        var locations = helper.LoadAllLocationsAsync();
        yield return Run(locations, ConfigShare, LocationShare);
        ResourceDebug.LogFrom(this, "{0}->InitAsync: location load finish: error [{1}]", locations.Error);

        var bundles = helper.LoadAllAssetBundlesAsync();
        yield return Run(bundles, ConfigShare + LocationShare, BundleShare);
        ResourceDebug.LogFrom(this, "{0}->InitAsync: asset bundle load finish: error [{1}]", bundles.Error);

        ShowProgress(1);
        Done?.Invoke(true);
    }

    IEnumerator Run(LoadRequest request, float start, float share)
    {
        // Started as a routine of its own rather than yielded, so that the loop below can read its
        // progress meanwhile.
        StartRoutine(request);
        while (!request.IsDone)
        {
            yield return Wait.EndOfFrame;
            // Halfway through the locations this gives 0.1 + 0.6 * 0.5 = 0.4.
            ShowProgress(start + share * request.Progress);
        }
        // Completes the share even if the request was done before the loop could run once.
        ShowProgress(start + share);
        if (request.HasError)
            LoadingInfo?.Value += request.Error + "\n";
    }

    void ShowProgress(float progress) => LoadingBar?.FillAmount = progress;
}
