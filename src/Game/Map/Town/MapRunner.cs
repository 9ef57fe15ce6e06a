using Engine.Tweens;

namespace Game.Map.Town;

/// <summary>A figure who goes back and forth for ever, with a look for each direction.</summary>
public sealed class MapRunner : Component
{
    public SceneObject frontPanel = null!;
    public SceneObject backPanel = null!;
    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>Seconds for one way.</summary>
    public float animtime = 10;

    protected override void OnStart()
    {
        frontPanel.SetActive(false);
        backPanel.SetActive(false);
        Transform.LocalPosition = startPos;
        StartRoutine(Walk());
    }

    IEnumerator Walk()
    {
        yield return Wait.EndOfFrame;
        for (var outward = true; ; outward = !outward)
        {
            frontPanel.SetActive(outward);
            backPanel.SetActive(!outward);
            SceneObject.TweenLocalPosition(outward ? endPos : startPos, animtime).Eased(Ease.InOutSine);
            yield return Wait.Seconds(animtime);
        }
    }
}
