using Quillon.Economy;

namespace Quillon.Foundation.Collections;

/// <summary>Keeps amounts in a list by key and type. The list gets a copy, never the caller's own record.</summary>
public static class GameElementListExtensions
{
    extension(IList<GameElementData> elements)
    {
        public void Increase(GameElementData amount)
        {
            var element = elements.FindOrAdd(amount, out var isNew);
            element.value += amount.value;
            Log.Info($"<color=yellow>GameElementListExtensions{(isNew ? " - first" : "")}</color> {amount.value}");
        }

        public void Set(GameElementData amount) => elements.FindOrAdd(amount, out _).value = amount.value;

        /// <summary>By key alone, whatever the type; -1 for none.</summary>
        public int GetIndex(string? key) => elements.FirstIndex(element => element.key == key);

        public int GetIndex(GameElementData element) => elements.GetIndex(element.key);

        GameElementData FindOrAdd(GameElementData like, out bool isNew)
        {
            var index = elements.IndexOf(like);
            if (isNew = index < 0)
                elements.Add(new(like.type, like.key, 0));
            return isNew ? elements[^1] : elements[index];
        }
    }
}
