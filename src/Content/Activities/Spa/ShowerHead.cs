/*
 * Builds a hand-held shower nozzle in code: a mesh assembled from simple shapes, a box collider,
 * and a head node that carries the water. Build hands one water system to both the game's
 * showerhead component and Splash, so both act on the same spray. When water drops hit a collider,
 * Splash receives the points and writes specks into a second particle system. That second style
 * has no rate or burst, so its specks come from Splash alone.
 */
using System.Runtime.InteropServices;
using Content.Modelling;
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Game.Activities.Spa;

namespace Content.Activities.Spa;

/// <summary>The shower head: chrome and pink, and the water that it sprays along its own z.</summary>
static class ShowerHead
{
    const float Radius = 0.024f;

    /// <summary>
    /// Attaches the given nozzle component to the new node and fills in its showerhead field, so
    /// each call needs a nozzle of its own.
    /// </summary>
    public static SceneObject Build(GameSpaNozzleItemView nozzle)
    {
        // The style getter makes a new object at each read, so nozzles share no style. At 100
        // drops a second living at most 0.45 s, about 45 are in flight, well under the cap of 110.
        var water = new ParticleSystem { Style = Water, PlayOnEnable = false };
        var drops = new ParticleSystem { Style = Splashes, PlayOnEnable = false };
        // The quarter turn about x brings the node's y axis onto the nozzle's z, the way the face
        // looks. The splashes hang below this node, but their style is in world space, so moving
        // the nozzle does not drag them along.
        var head = Kit.Node("Showerhead", Kit.Node("Splashes").With(drops))
            .Placed(0, 0, 0.012f)
            .Turned(x: 90)
            .With(water)
            .With(new LumoMakeupShowerhead { m_WaterParticle = water })
            .With(new Splash { Water = water, Drops = drops });
        nozzle.waterShowerhead = head.Get<LumoMakeupShowerhead>();
        // The box spans y from -0.115 to 0.045, so it takes in the face, the neck and the upper
        // handle, while the handle itself runs on down to -0.19.
        return Kit.Node("Nozzle", Room.Prop("Shape", Model().ToMesh()), head)
            .With(new BoxCollider { Size = new(0.09f, 0.16f, 0.06f), Center = new(0, -0.035f, 0) })
            .With(nozzle);
    }

    static Model Model()
    {
        var model = new Model("ShowerHead");
        // The face, turned to look along +z, with a ring of holes.
        model.Add(
            Shapes.Cylinder(Radius, 0.022f).Turned(90, 0, 0).Moved(0, 0, -0.01f),
            24,
            6,
            tint: Color.Hex("#e4ebfa")
        );
        model.Add(Shapes.Torus(Radius, 0.005f).Moved(0, 0, 0.012f).Turned(90, 0, 0), 28, 6, tint: Color.Hex("#ff7ab6"));
        model.Add(
            Shapes.Cylinder(Radius * 0.78f, 0.004f).Turned(90, 0, 0).Moved(0, 0, 0.011f),
            24,
            3,
            tint: Color.Hex("#ffc2de")
        );
        // Ring 0 has 6 holes at 0.007 from the centre and ring 1 has 12 at 0.014, inside the pale
        // disc's radius of 0.0187. The outer ring is turned by 0.3 radians so that its holes do
        // not line up with the inner ones: its first lies near (0.0041, 0.0134).
        for (var ring = 0; ring < 2; ring++)
        for (var hole = 0; hole < 6 + ring * 6; hole++)
        {
            var (sin, cos) = MathF.SinCos(hole * MathF.Tau / (6 + ring * 6) + ring * 0.3f);
            var reach = (ring + 1) * 0.007f;
            model.Add(Shapes.Ball(0.002f).Moved(reach * sin, reach * cos, 0.0145f), 6, 4, tint: Color.Hex("#8fd8ff"));
        }
        model.Add(Shapes.Ball(0.0024f).Moved(0, 0, 0.0145f), 6, 4, tint: Color.Hex("#8fd8ff"));
        // Its back, which is what she sees of it: a pink cap on chrome.
        model.Add(
            Shapes.Ball(Radius * 0.92f, Radius * 0.92f, 0.012f).Moved(0, 0, -0.012f),
            20,
            8,
            tint: Color.Hex("#ff8cc4")
        );
        model.Add(
            Shapes.Ball(Radius * 0.35f, Radius * 0.35f, 0.006f).Moved(0, 0, -0.022f),
            12,
            6,
            tint: Color.Hex("#ffffff")
        );
        // The neck and the handle, which reaches down and back, towards whoever holds it.
        model.Add(
            Shapes.Cylinder(0.008f, 0.052f).Turned(180, 0, 0).Moved(0, -Radius + 0.005f, -0.008f),
            12,
            4,
            tint: Color.Hex("#e4ebfa")
        );
        model.Add(
            Sweep.Through([
                new(0, -0.07f, -0.01f, 0.012f),
                new(0, -0.13f, -0.025f, 0.014f),
                new(0, -0.19f, -0.045f, 0.012f),
            ]),
            12,
            8,
            tint: Color.Hex("#ff8cc4")
        );
        model.Add(
            Shapes.Torus(0.0095f, 0.003f).Turned(12, 0, 0).Moved(0, -0.055f, -0.011f),
            16,
            4,
            tint: Color.Hex("#e4ebfa")
        );
        return model;
    }

    /// <summary>What a drop leaves where it meets her face: a few specks that leap back and fall.</summary>
    static ParticleStyle Splashes =>
        new()
        {
            Size = 0.0035f,
            Gravity = 0.6f,
            Colors = [Color.White],
            Texture = Effects.TextureOf(Art.Dot),
            AlphaOverLife = ParticleStyle.FadeOut,
            WorldSpace = true,
            MaxParticles = 60,
        };

    /// <summary>Drops that fly out of the face, fall a little and end where they meet her face.</summary>
    static ParticleStyle Water =>
        new()
        {
            Rate = 100,
            Loop = true,
            Emitter = Emitters.Cone(9, Radius * 0.55f),
            Life = (0.35f, 0.45f),
            Speed = (0.55f, 0.7f),
            Gravity = 0.4f,
            Size = (0.003f, 0.005f),
            Stretch = 0.025f,
            Facing = ParticleFacing.Motion,
            Colors = [Color.Hex("#d6f2ff"), Color.Hex("#ffffff"), Color.Hex("#b8e6ff")],
            Texture = Effects.TextureOf(Art.Dot),
            WorldSpace = true,
            Collides = true,
            MaxParticles = 110,
        };
}

/// <summary>Makes the water splash where its drops end.</summary>
sealed class Splash : Component
{
    /// <summary>
    /// With at most 8 points taken from a hit, this adds up to 16 specks each time.
    /// </summary>
    const int SpecksPerDrop = 2;
    const float Leap = 0.12f;

    public ParticleSystem? Water;
    public ParticleSystem? Drops;

    /// <summary>
    /// Kept between hits so that its storage is reused; it holds nothing that must survive from one
    /// hit to the next.
    /// </summary>
    readonly List<Particle> specks = [];
    readonly Random random = new(2);

    protected override void OnStart()
    {
        base.OnStart();
        // With no Water set, nothing is subscribed. Water must be assigned before this runs and
        // stay the same until OnDestroy, which unsubscribes from whatever the field holds then.
        Water?.Hit += OnHit;
    }

    protected override void OnDestroy()
    {
        Water?.Hit -= OnHit;
        base.OnDestroy();
    }

    /// <summary>
    /// Works from the hit points alone, with no surface normal, so "back" is taken as the direction
    /// towards the viewer. Without a main camera or a Drops system the hit leaves no specks.
    /// </summary>
    void OnHit(Collider _, Vector3[] points)
    {
        if (Drops is null || Camera.Main is not { } eye)
            return;
        specks.Clear();
        // The live specks are copied in first, because the whole list is handed back at the end;
        // leaving them out would cut short the splashes still in the air. They also count towards
        // the style's cap of 60, so with 58 alive only 2 more are added.
        specks.AddRange(Drops.Particles);
        var back = -eye.Transform.Forward;
        foreach (var point in points.AsSpan(0, Math.Min(points.Length, 8)))
            for (var speck = 0; speck < SpecksPerDrop && specks.Count < Drops.Style.MaxParticles; speck++)
            {
                // The sideways parts run from -0.5 to 0.5, while the upward part is never
                // negative, so no speck starts downwards in this term; gravity brings it down
                // later.
                var aside = new Vector3(
                    random.NextSingle() - 0.5f,
                    random.NextSingle() * 0.8f,
                    random.NextSingle() - 0.5f
                );
                // The start is lifted 0.004 towards the camera, which keeps the speck from
                // beginning inside the skin. Its speed towards the camera is 0.6 * 0.12 = 0.072,
                // before the random part is added.
                specks.Add(
                    new Particle(
                        point + back * 0.004f,
                        0.0025f + random.NextSingle() * 0.002f,
                        0.25f + random.NextSingle() * 0.15f
                    )
                    {
                        Velocity = (back * 0.6f + aside) * Leap,
                        Color = Color.White.WithAlpha(0.9f),
                    }
                );
            }
        // The span looks straight into the list's storage, so the list must not grow or shrink
        // until this call returns.
        Drops.SetParticles(CollectionsMarshal.AsSpan(specks));
    }
}
