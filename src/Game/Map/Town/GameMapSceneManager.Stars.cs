using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Injection;

namespace Game.Map.Town;

// The star counter, which opens on its old count and changes when the new stars have flown in.
public sealed partial class GameMapSceneManager
{
    const float FlightSeconds = 1.5f;

    public Image m_Starbg = null!;
    public Text m_StarText = null!;

    /// <summary>Where the stars fly to. Its parent holds the particles for their arrival.</summary>
    public Transform m_StarTarget = null!;

    [Inject]
    public ProgressData progressData { get; set; } = null!;

    void InitStarProcess()
    {
        if (progressData.originStar == -1)
            progressData.originStar = recordStateModel.currentStar;
    }

    /// <summary>The first show costs one star, which the first-time flow makes sure of; later ones cost three.</summary>
    void ApplyStarRule()
    {
        recordStateModel.maxStar = recordStateModel.ShowCompleteTimes > 0 ? 3 : 1;
        if (recordStateModel.FlowStep == 1)
            recordStateModel.currentStar = recordStateModel.maxStar;
        ShowStars(progressData.originStar);
    }

    void ShowStars(int count)
    {
        m_StarText.Value = $"{count} / {recordStateModel.maxStar}";
        m_Starbg.FillAmount = (float)count / recordStateModel.maxStar;
    }

    IEnumerator MapStarAnimation()
    {
        if (progressData.SceneFinishStar is { Count: > 0 } earners)
        {
            earners.ForEach(FlyStarFrom);
            yield return Wait.Seconds(FlightSeconds);
            m_StarTarget.SceneObject.TweenScale(m_StarTarget.LocalScale * 1.3f, 0.2f).PingPong(2);
            LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
            progressData.CleanSceneFinishStar();
            m_StarTarget.Parent!.GetInChildren<ParticleSystem>()?.Play();
        }
        ShowStars(progressData.originStar = recordStateModel.currentStar);
    }

    void FlyStarFrom(LumoSceneID scene)
    {
        var star = LumoLoad.Instantiate("MapStar", m_MapBuildingParent)!;
        var start = star.Transform.LocalPosition = GetMapUIPos(scene);
        star.Layer = m_MapBuildingParent.SceneObject.Layer;
        // The town pans under the counter meanwhile, so the star takes aim anew in every frame.
        star.TweenValue(
            0,
            1,
            FlightSeconds,
            flown =>
                star.Transform.Position = Vector3.Lerp(
                    m_MapBuildingParent.TransformPoint(start),
                    m_StarTarget.Position,
                    flown
                )
        );
        star.TweenScale(0.5f, FlightSeconds + 0.02f).Then(star.Destroy);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_06);
    }
}
