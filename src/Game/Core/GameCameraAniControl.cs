using Engine.Animation;
using Engine.Rendering;

namespace Game.Core;

/// <summary>An animated path. Its first child is the point that moves.</summary>
public abstract class AnimatedPath : Component
{
    protected ClipPlayer? ani;

    /// <summary>The path's first child: the point that moves.</summary>
    protected Transform? m_MoveTrans;

    /// <summary>Of the default clip, in seconds.</summary>
    public float Length => ani?.DefaultClip?.Length ?? 0;
    public bool IsPlaying => ani.Exists() && ani.IsPlaying;

    public virtual void Play() => (m_MoveTrans, ani) = (Transform.GetChild(0), GetInChildren<ClipPlayer>());

    protected void Carry(Transform rider) =>
        (rider.Position, rider.Rotation) = (m_MoveTrans!.Position, m_MoveTrans.Rotation);
}

/// <summary>Flies <see cref="mainCamera"/> through a path's clips in turn; its second child can be the point to look at.</summary>
public class GameCameraAniControl : AnimatedPath
{
    /// <summary>Set and cleared by the scene that uses camera paths.</summary>
    public static Camera? mainCamera;

    /// <summary>The one path that exists at a time.</summary>
    public static GameCameraAniControl? cameraControl;

    Queue<string> clipNames = [];
    bool m_NeedLookAt;

    /// <summary>The path's second child, which the camera looks at when it should.</summary>
    Transform? m_LookTrans;

    public static GameCameraAniControl? CreateCameraAnim(string path, Transform? parent, bool needLookAt)
    {
        ClearCameraAnim();
        cameraControl = LumoLoad
            .Instantiate(path, parent, LumoLoad.TransStayOption.Local)
            ?.GetOrAdd<GameCameraAniControl>();
        cameraControl?.m_NeedLookAt = needLookAt;
        cameraControl?.Play();
        return cameraControl;
    }

    public static void ClearCameraAnim()
    {
        // It is destroyed only at the end of the frame, and must not move the camera until then.
        cameraControl.OrNull()?.Enabled = false;
        LMTool.DestroySceneObject(ref cameraControl);
    }

    public override void Play()
    {
        base.Play();
        if (m_NeedLookAt)
            m_LookTrans = Transform.GetChild(1);
        clipNames = new(ani?.Clips.Select(clip => clip.Name) ?? []);
        PlayNext();
    }

    protected override void OnLateUpdate()
    {
        if (!mainCamera.Exists() || !(IsPlaying || PlayNext()))
            return;
        Carry(mainCamera.Transform);
        if (m_LookTrans is not null)
            mainCamera.Transform.LookAt(m_LookTrans.Position);
    }

    bool PlayNext()
    {
        if (!clipNames.TryDequeue(out var clip))
            return false;
        ani!.Sample(clip, 0);
        return ani.Play(clip);
    }
}
