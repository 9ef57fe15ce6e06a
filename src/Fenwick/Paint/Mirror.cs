using Engine.Rendering;
using Fenwick.Utilities;

namespace Fenwick.Paint;

/// <summary>
/// Draws the scene as the mirror shows it to each camera that looks at it, into the "_Ref" texture of the mirror's
/// materials. While the camera and the glass rest, and the figures in it stand in their places, dressed as they were,
/// the glass shows the reflection drawn a frame before, while the next one is drawn: the frame then need not wait for
/// that one to be filled in. Only what their skins do, such as a breath or a sway, is then seen a frame late.
/// </summary>
public sealed class Mirror : Component
{
    const string ReflectionProperty = "_Ref";
    const int UnreflectedLayer = 4;
    const int FramesToResume = 3;

    // Texels drawn around the glass's outline, for the filtering and the mipmaps that read past it.
    const int Margin = 8;

    // Mirrors do not show each other.
    static bool s_InsideRendering;

    /// <summary>
    /// Draws the reflection without lights of its own drawn per pixel. A view here is lit only by its camera's one
    /// light, which the reflection keeps as every view does, so there are none to switch off.
    /// </summary>
    public bool m_DisablePixelLights = true;

    public int m_TextureSize = 256;
    public float m_ClipPlaneOffset = 0.07f;

    /// <summary>A flat mirror faces along its up direction; any other faces whoever looks at it.</summary>
    public bool m_IsFlatMirror = true;
    public int m_ReflectLayers = ~0;

    Dictionary<Camera, Camera>? m_ReflectionCameras;
    Renderer? m_MirrorRenderer;
    RenderTexture? m_ReflectionTexture;
    int m_OldReflectionTextureSize;
    (Sight Sight, int Frame, int Places)? lastDrawn;
    bool m_IsRenderPaused;

    // Set from a resume until the ends of a few frames have passed.
    bool m_IsRenderResuming;
    Routine? resuming;

    public Renderer? MirrorRenderer => m_MirrorRenderer = m_MirrorRenderer.OrNull() ?? Get<Renderer>();

    public bool CanRendered =>
        !m_IsRenderPaused
        && !m_IsRenderResuming
        && Enabled
        && MirrorRenderer is { Enabled: true, SharedMaterial: not null };

    protected override void OnEnable()
    {
        if (MirrorRenderer is not { } glass)
            return;
        glass.WillDraw += Reflect;
        // The glass samples its reflection from its first draw on, blank until one is drawn, so that the device hears of
        // the draw that it will be while the scene loads.
        HandReflection(glass);
    }

    protected override void OnDisable()
    {
        MirrorRenderer?.WillDraw -= Reflect;
        m_ReflectionTexture?.DestroyNow();
        foreach (var camera in m_ReflectionCameras?.Values.AsEnumerable() ?? [])
            camera.SceneObject.Destroy();
        (m_ReflectionTexture, m_ReflectionCameras, resuming, lastDrawn) = (null, null, null, null);
        m_IsRenderResuming = false;
    }

    protected override void OnPause(bool paused)
    {
        if (paused == m_IsRenderPaused)
            return;
        (m_IsRenderPaused, m_IsRenderResuming) = (paused, !paused);
        resuming?.Stop();
        resuming = paused ? null : StartRoutine(LumoWait.WaitForFrame(FramesToResume, Resumed));
    }

    void Resumed()
    {
        m_IsRenderResuming = false;
        resuming = null;
    }

    void Reflect(Camera viewer)
    {
        if (!CanRendered || s_InsideRendering)
            return;
        var camera = ReflectionCameraFor(viewer);
        var sight = new Sight(
            viewer,
            viewer.View,
            viewer.Projection,
            viewer.PixelArea,
            Transform.LocalToWorld,
            viewer.LightDirection,
            viewer.LightColor,
            viewer.BackgroundColor
        );
        // Seen from the same place a frame later, the last reflection differs only by what has moved in it since.
        var ahead = lastDrawn is (var last, var frame, _) && last == sight && Time.FrameCount - frame <= 1;
        if (ahead)
            RenderSystem.Current.Device?.Resolve(m_ReflectionTexture!);
        Aim(camera, viewer);
        s_InsideRendering = true;
        try
        {
            camera.Render();
        }
        finally
        {
            s_InsideRendering = false;
        }
        // A figure's turn or new clothes, unlike a breath or a sway, would be seen to lag.
        m_ReflectionTexture!.HoldsResolve = ahead && camera.PlacesDrawn == lastDrawn!.Value.Places;
        lastDrawn = (sight, Time.FrameCount, camera.PlacesDrawn);
        HandReflection(MirrorRenderer!);
    }

    void HandReflection(Renderer glass)
    {
        Reflection();
        foreach (var material in glass.MaterialSlots)
            if (material.HasProperty(ReflectionProperty))
                material.SetTexture(ReflectionProperty, m_ReflectionTexture);
    }

    /// <summary>The picture that the reflection is drawn on, of the size asked for.</summary>
    RenderTexture Reflection()
    {
        if (m_ReflectionTexture is null || m_OldReflectionTextureSize != m_TextureSize)
        {
            m_ReflectionTexture?.DestroyNow();
            m_ReflectionTexture = new RenderTexture(m_TextureSize, m_TextureSize)
            {
                Name = $"__MirrorReflection{GetHashCode()}",
            };
            m_OldReflectionTextureSize = m_TextureSize;
            lastDrawn = null;
        }
        return m_ReflectionTexture;
    }

    Camera ReflectionCameraFor(Camera viewer)
    {
        Reflection();
        m_ReflectionCameras ??= [];
        if (!m_ReflectionCameras.TryGetValue(viewer, out var camera) || !camera.Exists())
        {
            camera = m_ReflectionCameras[viewer] = new SceneObject(
                $"Mirror Refl Camera id{GetHashCode()} for {viewer.GetHashCode()}"
            ).Add<Camera>();
            camera.Enabled = false;
            camera.InvertCulling = true;
        }
        camera.Target = m_ReflectionTexture;
        camera.Scissor = Seen(viewer);
        camera.CullingMask = m_ReflectLayers & ~(1 << UnreflectedLayer);
        (camera.Clear, camera.BackgroundColor) = (viewer.Clear, viewer.BackgroundColor);
        (camera.NearClip, camera.FarClip, camera.FieldOfView) = (viewer.NearClip, viewer.FarClip, viewer.FieldOfView);
        (camera.Orthographic, camera.OrthographicSize, camera.CustomAspect) = (
            viewer.Orthographic,
            viewer.OrthographicSize,
            viewer.Aspect
        );
        (camera.LightDirection, camera.LightColor) = (viewer.LightDirection, viewer.LightColor);
        return camera;
    }

    /// <summary>The texels under the glass as the viewer sees it, which are all that it shows of the reflection.</summary>
    PixelArea? Seen(Camera viewer)
    {
        var bounds = MirrorRenderer!.Bounds;
        var toClip = viewer.View * viewer.Projection;
        var (min, max) = (Vector2.One, -Vector2.One);
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) - new Vector3(0.5f);
            var point = Vector4.Transform(bounds.Center + offset * bounds.Size, toClip);
            // A glass that reaches behind the eye may cover anything.
            if (point.W <= 1e-4f)
                return null;
            var projected = Vector2.Clamp(point.AsVector2() / point.W, -Vector2.One, Vector2.One);
            (min, max) = (Vector2.Min(min, projected), Vector2.Max(max, projected));
        }
        var texels = (min + Vector2.One) * (m_TextureSize / 2f);
        var far = (max + Vector2.One) * (m_TextureSize / 2f);
        return PixelArea.Between(
            (int)MathF.Floor(texels.X) - Margin,
            (int)MathF.Floor(texels.Y) - Margin,
            (int)MathF.Ceiling(far.X) + Margin,
            (int)MathF.Ceiling(far.Y) + Margin
        );
    }

    /// <summary>What a reflection looks like, but for what moves in it.</summary>
    readonly record struct Sight(
        Camera Viewer,
        Matrix4x4 View,
        Matrix4x4 Projection,
        PixelArea Area,
        Matrix4x4 Glass,
        Vector3 LightDirection,
        Color LightColor,
        Color Background
    );

    void Aim(Camera camera, Camera viewer)
    {
        var (position, eye) = (Transform.Position, viewer.Transform.Position);
        var normal = m_IsFlatMirror ? Transform.Up : (position - eye).Normalized;
        var plane = new Plane(normal, -Vector3.Dot(normal, position) - m_ClipPlaneOffset);
        var mirrored = Matrix4x4.CreateReflection(plane);
        var view = mirrored * viewer.View;

        // The mirror's plane becomes the near plane, which cuts away whatever stands behind the glass.
        var seenNormal = Vector3.TransformNormal(normal, view).Normalized;
        var seenPoint = Vector3.Transform(position + normal * m_ClipPlaneOffset, view);
        camera.CustomView = view;
        camera.CustomProjection = Camera.Oblique(
            viewer.Projection,
            new Vector4(seenNormal, -Vector3.Dot(seenPoint, seenNormal))
        );
        camera.Transform.Position = Vector3.Transform(eye, mirrored);
        camera.Transform.EulerAngles = viewer.Transform.EulerAngles with { X = 0 };
    }
}
