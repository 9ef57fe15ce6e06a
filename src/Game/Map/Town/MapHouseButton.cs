namespace Game.Map.Town;

/// <summary>A house of the town, which leads to its activity.</summary>
public sealed class MapHouseButton : LumoUINormalButton
{
    public LumoSceneID m_SceneID;
    public Action<MapHouseButton> onButtonClick = _ => { };

    protected override void OnClick()
    {
        base.OnClick();
        onButtonClick(this);
    }
}
