namespace Game.Contest.Show;

/// <summary>The show effects on a stage: one body effect at most, and one of each of the others.</summary>
public sealed class FiredEffects(Transform parent)
{
    const string BodyKey = "handEffect";

    readonly Dictionary<string, SceneObject> showEffectDic = [];

    /// <summary>Starts an effect and answers its object; null while that effect is still running.</summary>
    public SceneObject? Fire(ContestCategory category, int index, Transform? dancer)
    {
        var key = category == ContestCategory.BodyEffect ? BodyKey : $"effect_{(int)category}_{index}";
        if (showEffectDic.GetValueOrDefault(key).OrNull() is { } running)
        {
            if (key != BodyKey)
                return null;
            running.Destroy();
        }
        var effect = showEffectDic[key] = LumoLoad.InstantiateOrCreate(
            category.GetItemSceneTemplatesName(index),
            parent,
            LumoLoad.TransStayOption.Local
        );
        LMTool.PlayParticle(effect);
        if (LumoAudio.IsOn)
            LumoAudio.PlayTargetSound(effect);
        if (effect.Get<ContestEffect>() is { flowCharacter: true } follower)
            follower.Flower = dancer;
        return effect;
    }

    public void Clear()
    {
        foreach (var effect in showEffectDic.Values)
            effect.OrNull()?.Destroy();
        showEffectDic.Clear();
    }
}
