namespace Game.Core;

/// <summary>Changes what an item panel lists, as a tab is opened.</summary>
public static class ItemListSwap
{
    const float SlideSeconds = 0.3f;
    const float SlideDepth = -768;

    /// <summary>Slides the old items out and lets <paramref name="fill"/> make new ones, which spring into view. Touch is off meanwhile.</summary>
    public static IEnumerator SwapItems(this LumoScrollControl list, Action fill)
    {
        LumoMainController.Instance.TouchEnable = list.ScrollRect.Enabled = false;
        LMAction.MoveLocalY(list.GridGroup.SceneObject, SlideDepth, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);

        list.Clear();
        yield return Wait.EndOfFrame;

        fill();
        list.UpdateGridNoAnction();
        yield return Wait.EndOfFrame;

        LumoMainController.Instance.TouchEnable = list.ScrollRect.Enabled = true;
    }
}
