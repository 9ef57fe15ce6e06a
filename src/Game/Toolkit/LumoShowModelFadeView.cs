/*
 * Fades a model by driving the "_Cutoff" value of its materials with a one-second tween. Open goes
 * through Reveal, which also sends the effect along its path, while Close calls Dissolve directly.
 * Both hand back the tween, so that a subclass can chain what follows its end.
 */
using Engine.Rendering;
using Engine.Tweens;
using Fenwick.Diagnostics;

namespace Game.Toolkit;

/// <summary>Dissolves a model in or out, while an effect sweeps along it.</summary>
public class LumoShowModelFadeView : Component
{
    const float Seconds = 1;

    public SceneObject? effectObj;
    public Vector3 initParticlePos;
    public Vector3 targetParticlePos;
    public bool isForwardDirection = true;

    /// <summary>The cut-off at which nothing shows.</summary>
    public float m_MaxFloat = 1;

    /// <summary>
    /// Collected once on waking, so renderers added to the model later do not fade with it.
    /// </summary>
    List<Material> mats = [];

    public virtual void Open() => Reveal();

    public virtual void Close() => Dissolve(opening: false);

    protected override void OnWake() =>
        mats = [.. GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials)];

    protected override void OnUpdate()
    {
        // The keys W and X open and close the model in god mode alone.
        if (!LumoDebugSettingsData.Instance.IsGodModeEnabled)
            return;
        if (Input.KeyDown(Key.W))
            Open();
        if (Input.KeyDown(Key.X))
            Close();
    }

    protected Tween Reveal()
    {
        // The effect is put at its starting end before its tween begins; a backward direction
        // swaps the two ends.
        if (effectObj is not null)
        {
            (effectObj.Transform.LocalPosition, var end) = isForwardDirection
                ? (initParticlePos, targetParticlePos)
                : (targetParticlePos, initParticlePos);
            effectObj.TweenLocalPosition(end, Seconds);
            LMTool.PlayParticle(effectObj);
        }
        return Dissolve(opening: true);
    }

    protected Tween Dissolve(bool opening)
    {
        // The direction alone decides which way the cut-off runs, and "_Revert" tells opening from
        // closing. Forward, both run from m_MaxFloat to 0, with 0 for opening and 1 for closing;
        // backward, both run from 0 to m_MaxFloat, with 1 for opening and 0 for closing.
        var (from, to) = isForwardDirection ? (m_MaxFloat, 0f) : (0f, m_MaxFloat);
        SetAll("_Revert", opening == isForwardDirection ? 0 : 1);
        // Set at once, so that the model does not keep the cut-off of an earlier fade until the
        // tween first writes.
        SetAll("_Cutoff", from);
        return SceneObject.TweenValue(from, to, Seconds, cutoff => SetAll("_Cutoff", cutoff));
    }

    void SetAll(string property, float value) => mats.ForEach(material => material.SetFloat(property, value));
}
