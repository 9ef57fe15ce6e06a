using Engine.Animation;
using Engine.Rendering;
using Engine.Tweens;
using Game.Contest.Show;

namespace Game.Map.Intro;

// A longer opening that a set may start in place of the plain one: a dance, a camera flight and the coach's entrance.
public sealed partial class IntroSceneManager
{
    /// <summary>Its clip moves the two transforms that the camera follows and looks at.</summary>
    public ClipPlayer? CameraAnimRoot;
    public Transform m_MoveTrans = null!;
    public Transform m_LookTrans = null!;

    FootSoundControl? soundControl;

    public IEnumerator PlayGymAnimation()
    {
        StartRoutine(PlayCameraAnimation());
        soundControl = LumoLoad.Instantiate<FootSoundControl>("DanceEffect/jumpSoundControl", Transform);
        soundControl?.Flower = m_CurRole.Transform;
        yield return m_CurRole.Animation.StartPlay("dance_diagonal_01");
        Stand(m_CurRole, m_CurRole.Transform.Position + new Vector3(0, 0, 10.02121f), 180);
        StartRoutine(PlayCoachAnimation());
    }

    IEnumerator PlayCoachAnimation()
    {
        var camera = Camera.Main!.SceneObject;
        camera.TweenPosition(new(-1.742f, 0.991f, -1.071f), 2);
        camera.TweenRotation(new(8, -45, 0), 2);
        Stand(coachModel, new(-3.994f, 0, 0.188f), 90);
        yield return Wait.Seconds(2);
        introRoutine = StartRoutine(ShowIntro());
    }

    IEnumerator PlayCameraAnimation()
    {
        CameraAnimRoot?.Play();
        for (var camera = Camera.Main!.Transform; CameraAnimRoot is { IsPlaying: true }; )
        {
            camera.Position = m_MoveTrans.Position;
            camera.LookAt(m_LookTrans.Position);
            yield return null;
        }
    }
}
