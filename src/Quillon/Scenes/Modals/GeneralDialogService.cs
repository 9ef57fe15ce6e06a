/*
 * Show wraps the dialog data in a handle for one fixed template and passes it to the modality
 * manager, which decides when it opens. The manager is fetched in InitService, so that must have
 * run before Show is called.
 */
namespace Quillon.Scenes.Modals;

/// <summary>Shows the standard message popup.</summary>
public interface IGeneralDialogService : IService
{
    IModalHandle? Show(
        GeneralDialogData data,
        bool isOverriding = true,
        bool isCloseOnOutSideTap = false,
        bool stacking = false
    );
}

/// <inheritdoc cref="IGeneralDialogService"/>
public class GeneralDialogService : EngineService, IGeneralDialogService
{
    public const string TemplatePath = "GamePopups/GenericDialog";

    IModalityManager modalityManager = null!;

    /// <summary>
    /// With the default flags the dialog hides an open popup until it closes. Passing false for
    /// both isOverriding and stacking queues it instead, and true for both shows it above the
    /// visible one.
    /// </summary>
    public IModalHandle? Show(
        GeneralDialogData data,
        bool isOverriding = true,
        bool isCloseOnOutSideTap = false,
        bool stacking = false
    )
    {
        var maskType = isCloseOnOutSideTap ? IModalMaskType.CloseOnOutSideTap : IModalMaskType.Masked;
        var handle = new AppModalHandle<GeneralDialogData>(TemplatePath, data) { MaskType = maskType };
        return modalityManager.Add(handle, isOverriding, stacking);
    }

    protected override IEnumerator InitService(IServiceResolver resolver)
    {
        modalityManager = resolver.Get<IModalityManager>()!;
        yield break;
    }
}

/// <summary>Stands in where there is no dialog service: it shows nothing and answers no handle.</summary>
public class NullGeneralDialogService : NullService, IGeneralDialogService
{
    public IModalHandle? Show(
        GeneralDialogData data,
        bool isOverriding = true,
        bool isCloseOnOutSideTap = false,
        bool stacking = false
    ) => null;
}
