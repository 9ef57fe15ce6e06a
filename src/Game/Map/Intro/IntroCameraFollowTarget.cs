using Engine.Rendering;

namespace Game.Map.Intro;

/// <summary>Eases its object after a character, one step for each call of <see cref="Play"/>.</summary>
public sealed class IntroCameraFollowTarget : Component
{
    public Transform character = null!;
    public float smoothTime = 0.01f;
    Vector3 cameraVelocity;
    public Camera? mainCamera;
    public Vector3 offset = new(0, 0.8f, -5);

    protected override void OnWake() => mainCamera = Camera.Main;

    /// <summary>Follows a critically damped spring for the length of this frame.</summary>
    public void Play()
    {
        var (goal, rate) = (character.Position + offset, 2 / MathF.Max(smoothTime, 0.0001f));
        var gap = Transform.Position - goal;
        var (pull, decay) = ((cameraVelocity + rate * gap) * Time.Delta, MathF.Exp(-rate * Time.Delta));
        cameraVelocity = (cameraVelocity - rate * pull) * decay;
        Transform.Position = goal + (gap + pull) * decay;
    }
}
