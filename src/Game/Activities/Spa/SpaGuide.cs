namespace Game.Activities.Spa;

/// <summary>Marks on her face, one for each target in order, showing those still to do.</summary>
public sealed class SpaGuide : Component
{
    public List<SceneObject> m_Icons = [];

    /// <param name="list">The indices of the targets done.</param>
    public void InitState(List<int>? list)
    {
        if (list is null)
            return;
        foreach (var icon in m_Icons)
            icon.SetActive(true);
        foreach (var index in list)
            if (index >= 0 && index < m_Icons.Count)
                m_Icons[index].SetActive(false);
    }
}
