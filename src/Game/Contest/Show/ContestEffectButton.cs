/*
 * Passes a click to onEffectClick with this button's category and index; with no handler set, only
 * the base click runs.
 */
namespace Game.Contest.Show;

/// <summary>Fires one show effect.</summary>
public sealed class ContestEffectButton : LumoUINormalButton
{
    public ContestCategory category;
    public int index;
    public Action<ContestCategory, int>? onEffectClick;

    protected override void OnClick()
    {
        base.OnClick();
        onEffectClick?.Invoke(category, index);
    }
}
