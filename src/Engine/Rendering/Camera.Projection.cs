namespace Engine.Rendering;

// Screen points are pixels from the bottom left; viewport points run from 0 to 1. Their z is the distance ahead.
public sealed partial class Camera
{
    /// <summary>Replaces the view that follows from the transform.</summary>
    public Matrix4x4? CustomView { get; set; }

    /// <summary>Replaces the projection that follows from the lens.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>Replaces the aspect that follows from the viewport.</summary>
    public float? CustomAspect { get; set; }

    /// <summary>A narrower view than this is made taller, so that nothing is lost at its sides.</summary>
    public float NarrowestAspect { get; set; }

    /// <summary>The view is made at least this much wider and taller than the lens gives, a narrow view's widening included.</summary>
    public float LeastWidening { get; set; } = 1;

    /// <summary>How much wider and taller than the lens gives the view is now.</summary>
    public float Widening => MathF.Max(LeastWidening, NarrowestAspect > 0 ? MathF.Max(1, NarrowestAspect / Aspect) : 1);

    /// <summary>The pixels of the target that are drawn to.</summary>
    public PixelArea PixelArea
    {
        get
        {
            var whole = Target.OrNull()?.Area ?? new PixelArea(0, 0, Screen.Width, Screen.Height);
            var (view, width, height) = (Viewport, whole.Width, whole.Height);
            return PixelArea
                .Round(new Rect(view.X * width, view.Y * height, view.Width * width, view.Height * height))
                .Intersect(whole);
        }
    }

    public int PixelWidth => PixelArea.Width;
    public int PixelHeight => PixelArea.Height;
    public float Aspect => CustomAspect ?? (PixelArea is { IsEmpty: false } area ? (float)area.Width / area.Height : 1);

    /// <summary>From the world to the camera's space, in which it looks along +z.</summary>
    public Matrix4x4 View => ViewFrom(Vector3.Zero);

    /// <summary>From the camera's space to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            if (CustomProjection is { } custom)
                return custom;
            var lens = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(
                    2 * OrthographicSize * Aspect,
                    2 * OrthographicSize,
                    NearClip,
                    FarClip
                )
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179)),
                    Aspect,
                    NearClip,
                    FarClip
                );
            return lens * (Matrix4x4.Identity with { M11 = 1 / Widening, M22 = 1 / Widening, M33 = 2, M43 = -1 });
        }
    }

    /// <summary>The projection with its near plane replaced by a plane (normal, distance) in the camera's space.</summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Vector4 plane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var corner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), inverse);
        var scaled = plane * (2 / Vector4.Dot(plane, corner));
        return projection with
        {
            M13 = scaled.X - projection.M14,
            M23 = scaled.Y - projection.M24,
            M33 = scaled.Z - projection.M34,
            M43 = scaled.W - projection.M44,
        };
    }

    public Vector3 WorldToViewportPoint(Vector3 point) => new Seeing(this).ToViewport(point);

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Vector3.Transform(ViewportToLocal(point), Transform.Rotation);

    public Vector3 ViewportToScreenPoint(Vector3 point) => ToScreen(point, PixelArea);

    static Vector3 ToScreen(Vector3 viewport, PixelArea area) =>
        viewport with
        {
            X = area.X + viewport.X * area.Width,
            Y = area.Y + viewport.Y * area.Height,
        };

    /// <summary>
    /// How the camera sees now, found once for many points: each lands where <see cref="WorldToScreenPoint"/> puts it,
    /// for as long as neither the camera nor its target changes.
    /// </summary>
    public Seeing SeeingNow() => new(this);

    public readonly struct Seeing
    {
        readonly Vector3 _position;
        readonly Quaternion _turn;
        readonly Vector2 _lens;
        readonly float _widening,
            _flatSize,
            _slope;
        readonly bool _flat;
        readonly PixelArea _area;

        internal Seeing(Camera camera)
        {
            (_position, _turn) = (camera.Transform.Position, Quaternion.Conjugate(camera.Transform.Rotation));
            (_lens, _widening, _area) = (new Vector2(camera.Aspect, 1), camera.Widening, camera.PixelArea);
            (_flat, _flatSize) = (camera.Orthographic, camera.OrthographicSize);
            _slope = camera.Slope;
        }

        public Vector3 ToViewport(Vector3 point)
        {
            var local = Vector3.Transform(point - _position, _turn);
            return new Vector3(
                local.AsVector2() / SizeAt(local.Z == 0 ? float.Epsilon : local.Z) + new Vector2(0.5f),
                local.Z
            );
        }

        public Vector3 ToScreen(Vector3 point) => Camera.ToScreen(ToViewport(point), _area);

        Vector2 SizeAt(float distance) => Camera.SizeAt(_lens, _widening, _flat, _flatSize, _slope, distance);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point)
    {
        var area = PixelArea;
        return point with
        {
            X = (point.X - area.X) / Math.Max(1, area.Width),
            Y = (point.Y - area.Y) / Math.Max(1, area.Height),
        };
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => new Seeing(this).ToScreen(point);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray through a point of the viewport, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = Orthographic ? Vector3.UnitZ : Vector3.Normalize(ViewportToLocal(new Vector3(point, 1)));
        return new Ray(
            ViewportToWorldPoint(new Vector3(point, NearClip)),
            Vector3.Transform(direction, Transform.Rotation)
        );
    }

    public Ray ScreenPointToRay(Vector2 point) =>
        ViewportPointToRay(ScreenToViewportPoint(new Vector3(point, 0)).AsVector2());

    public Ray ScreenPointToRay(Vector3 point) => ScreenPointToRay(point.AsVector2());

    /// <summary>The view of a world whose origin has been moved to the given point.</summary>
    internal Matrix4x4 ViewFrom(Vector3 origin) =>
        CustomView is { } custom
            ? Matrix4x4.CreateTranslation(origin) * custom
            : Matrix4x4.CreateTranslation(origin - Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>The width and height of what is in view at a distance, in world units.</summary>
    public Vector2 ViewSizeAt(float distance) =>
        SizeAt(new Vector2(Aspect, 1), Widening, Orthographic, OrthographicSize, Slope, distance);

    /// <summary>How far the edge of the view lies off its middle at a distance of one, a perspective view's.</summary>
    float Slope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    static Vector2 SizeAt(Vector2 lens, float widening, bool flat, float flatSize, float slope, float distance) =>
        lens * 2 * widening * (flat ? flatSize : distance * slope);

    Vector3 ViewportToLocal(Vector3 point) =>
        new((point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
}
