/*
 * Counts the cucumber slices lying on her eyes and moves the mask step on from that count. OnStart
 * hooks both callbacks of each slice: a finished paste raises the count and runs
 * CheckFaceFinished, which hides the panel and brings a tray whose slots are handed to the slices.
 * A finished removal lowers the count, and at zero ShowNozzel sends the tray off and shows the
 * nozzle.
 */
namespace Game.Activities.Spa;

/// <summary>The mask's panel: once the mask is on and both slices lie on her eyes, a tray comes for the slices.</summary>
public sealed class SpaMaskControl : Component
{
    public SceneObject? m_CucumberParent;
    public SceneObject? m_MaskParent;
    public SpaPlantControl? m_PlantControl;
    public Template? m_TrayTemplate;
    public SpaTrayView? m_Tray;
    public SpaPasteButton[] m_Cucumbers = [];
    public bool m_finisehd;
    public int m_Cucumbercount;

    public void CheckFaceFinished()
    {
        // The second slice takes the count from 1 to 2 and passes; the m_finisehd latch then keeps
        // a second tray from being made.
        if (!SpaData.Instance.IsCleaserFinished() || m_Cucumbercount <= 1 || m_finisehd)
            return;
        m_finisehd = true;
        m_PlantControl?.Hide();
        if (m_PlantControl?.Transform.Parent is not { } parent)
            return;
        m_Tray = LumoLoad.Instantiate<SpaTrayView>(m_TrayTemplate, parent);
        if (m_Tray is null)
            return;
        m_Tray.Transform.SetAsFirstSibling();
        // The callback holds this local, so it does not depend on the field, which ShowNozzel
        // clears.
        var tray = m_Tray;
        tray.Show(() =>
        {
            for (var i = 0; i < m_Cucumbers.Length; i++)
                if (tray.GetIconPosTrans(i) is { } slot)
                    m_Cucumbers[i].PrepareRemove(slot);
        });
    }

    public void ShowNozzel()
    {
        if (m_Tray is { } tray)
        {
            tray.Hide(() => tray.SceneObject.Destroy());
            m_Tray = null;
        }
        m_PlantControl?.nozzle?.Show();
    }

    public void AddCucumber() => m_Cucumbercount++;

    public void RemoveCucumber() => m_Cucumbercount--;

    public bool IsCucumberAddFinished() => m_Cucumbercount > 1;

    public bool IsCucumberRemoveFinished() => m_Cucumbercount < 1;

    public void HideMask()
    {
        if (m_MaskParent is null)
            return;
        m_MaskParent.SetActive(false);
        m_MaskParent.Transform.LocalPosition = m_MaskParent.Transform.LocalPosition with { X = 0 };
    }

    public void HideCucumber() => m_CucumberParent?.SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        m_PlantControl = GetInParent<SpaPlantControl>();
        m_Cucumbers = [.. SceneObject.GetAllInChildren<SpaPasteButton>(includeInactive: true)];
        foreach (var slice in m_Cucumbers)
        {
            slice.onPasteFinished = _ =>
            {
                m_Cucumbercount++;
                CheckFaceFinished();
            };
            slice.onRemoveFinished = _ =>
            {
                // With two slices the first removal goes from 2 to 1 and returns; the second
                // reaches 0 and lets the tools be dragged again.
                if (--m_Cucumbercount >= 1)
                    return;
                ShowNozzel();
                (SpaData.Instance.isPasteMask, SpaData.Instance.canDrag) = (false, true);
                SpaData.CharacterControl?.SetEyeOpenEnable(true);
            };
        }
    }

    protected override void OnDestroy()
    {
        // The tray is made beside the panel and pasted slices move out of it, so destroying the
        // panel alone would not take them along.
        m_Tray.OrNull()?.SceneObject.Destroy();
        foreach (var slice in m_Cucumbers)
            slice.OrNull()?.SceneObject.Destroy();
        base.OnDestroy();
    }
}
