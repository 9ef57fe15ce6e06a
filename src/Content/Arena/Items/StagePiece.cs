/*
 * Wraps a stage item's model so that it can dissolve in and out along a straight sweep. Of sets
 * the sweep's ends, the sparkle node and the glowing parts that must wait. On start the piece
 * opens only if a sibling of its category is present; otherwise it simply stands there. Open and
 * Close both switch the solid parts to the dissolve shader before the base class runs its fade,
 * and after an opening a timer switches them back.
 */
using Content.Arena.Hall;
using Content.Arena.Show;
using Engine.Particles;
using Engine.Rendering;
using Game.Contest;

namespace Content.Arena.Items;

/// <summary>A stage item that dissolves in, behind a line of sparkles, when it takes the place of another of its kind.</summary>
sealed class StagePiece(ContestCategory category) : ShowModelFadeView
{
    /// <summary>
    /// A little longer than the sparkles' one second, so the plain shader returns only after they
    /// end.
    /// </summary>
    const float SettledAfter = 1.1f;

    Routine? settling;

    ContestCategory Category => category;
    List<MeshRenderer> Solids =>
        GetAllInChildren<MeshRenderer>().FindAll(part => part.Material.Blend == BlendMode.Opaque);

    public static SceneObject Of(ContestCategory category, SceneObject model)
    {
        var isFloor = category == ContestCategory.Floor;
        var height = category == ContestCategory.Sound ? Speakers.Height : Stage.ScreenHeight;
        // A floor is swept along z across its whole width; anything else from just below the
        // ground up to its height.
        var (from, to) = isFloor
            ? (new Vector3(0, 0, -Stage.FloorRadius), new Vector3(0, 0, Stage.FloorRadius))
            : (new(0, -0.1f, -3), new(0, height, -3));
        var sweep = Kit.Node("Sweep");
        // Light cannot dissolve, so it is off while the solid parts do.
        SceneObject[] glows =
        [
            .. model
                .GetAllInChildren<MeshRenderer>()
                .Where(part => part.SharedMaterial!.Blend != BlendMode.Opaque)
                .Select(part => part.SceneObject),
        ];
        return Kit.Node($"{category}")
            .Holding(model, sweep)
            .With(
                new StagePiece(category)
                {
                    effectObj = sweep,
                    initParticlePos = from,
                    targetParticlePos = to,
                    needHideAhead = glows,
                    needShowLaster = glows,
                }
            );
    }

    public override void Open()
    {
        UseDissolveShader();
        effectObj!.Holding(
            Sparks.Emitting(
                Sparks.Glints with
                {
                    Rate = 140,
                    Duration = 1,
                    Emitter = Emitters.Box(new(7, 0.1f, 0.3f)),
                    WorldSpace = true,
                }
            )
        );
        base.Open();
        settling = this.After(SettledAfter, () => Solids.ForEach(part => part.Material.Shader = Shaders.Unlit));
    }

    public override void Close()
    {
        // A timer still pending from Open would put the plain shader back in the middle of the
        // closing fade.
        StopRoutine(settling);
        UseDissolveShader();
        base.Close();
    }

    protected override void OnStart()
    {
        if (
            Transform.Parent?.Children.Any(other => other != Transform && other.Get<StagePiece>()?.Category == category)
            == true
        )
            Open();
    }

    // Only while it is needed, as a shader that may drop pixels is the dearer one.
    void UseDissolveShader()
    {
        var run = targetParticlePos - initParticlePos;
        var slope = -run / run.LengthSquared();
        // The dot product with a point (x, y, z, 1) gives 1 at the start of the sweep and 0 at its
        // end. For a speaker, y runs from -0.1 to 1.9, so slope is -0.5 and w 0.95: 0.05 + 0.95 =
        // 1 and -0.95 + 0.95 = 0. The two ends must differ, as the length is a divisor.
        var axis = new Vector4(slope, -Vector3.Dot(slope, targetParticlePos));
        foreach (var part in Solids)
        {
            part.Material.Shader = Shaders.DissolveUnlit;
            // The axis is in the piece's space. Multiplying by the transposed part-to-piece matrix
            // restates it in the part's own, so parts placed differently still dissolve along one
            // common line.
            part.Material.SetVector(
                "_DissolveAxis",
                Vector4.Transform(axis, Matrix4x4.Transpose(part.Transform.LocalToWorld * Transform.WorldToLocal))
            );
        }
    }
}
