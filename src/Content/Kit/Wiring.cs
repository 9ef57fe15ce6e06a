namespace Content;

/// <summary>The words that give a piece of the interface its behaviour in the game.</summary>
public static class Wiring
{
    extension(SceneObject node)
    {
        /// <summary>Makes it a button with a text key, and names it so.</summary>
        public SceneObject Button(string key) =>
            node.Named(key).Button<LumoUINormalButton>(button => button.ButtonKey = key);

        public SceneObject Button(LumoUIButtonID id) =>
            node.Named($"{id}").Button<LumoUINormalButton>(button => button.ButtonID = id);

        /// <summary>Makes it a button of one of the game's own kinds.</summary>
        public SceneObject Button<T>(Action<T>? setUp = null)
            where T : LumoUINormalButton, new() => node.Touchable().With(setUp);

        /// <summary>Makes a <see cref="Kit.Tab"/> one of the game's category buttons, with its two looks.</summary>
        public SceneObject Category<T>(Action<T>? setUp = null)
            where T : CategoryButtonBase, new() =>
            node.Button<T>(tab =>
            {
                tab.normalState = node.Transform.Find("Normal")?.SceneObject;
                tab.selectState = node.Transform.Find("Selected")?.SceneObject;
                setUp?.Invoke(tab);
            });

        /// <summary>Makes a cell an item that a drag in one direction, across its list, pulls out.</summary>
        public SceneObject Draggable<T>(DragMoveType pull = DragMoveType.Horizontal, Action<T>? setUp = null)
            where T : LumoScrollDragButton, new() =>
            node.Button<T>(item =>
            {
                item.m_DefaultDragType = pull;
                setUp?.Invoke(item);
            });

        /// <summary>Gives a cell its lock badges, all hidden until the lock says which one shows.</summary>
        public SceneObject Lockable<T>(out T control)
            where T : LumoLockableStateControl, new()
        {
            node.With(out control);
            return node.Holding(
                control.m_GetFreeLabel = Kit.GetFreeBadge().Hidden(),
                control.m_LockLabel = Kit.LockBadge().Hidden(),
                control.m_LevelLabel = Kit.LevelBadge().Hidden(),
                control.m_PriceLabel = Kit.PriceBadge().Hidden()
            );
        }
    }
}
