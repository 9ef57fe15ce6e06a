using Engine.Particles;
using Engine.Tweens;
using Engine.UI;

namespace Game.Battle;

/// <summary>One side of the result panel: a bar for each category, and the column of fans that they feed.</summary>
public sealed class ResultSideView : Component
{
    public const float ColumnHeight = 348;
    public const float StepSeconds = 0.5f;

    public Text m_Name = null!;
    public Text m_Score = null!;

    /// <summary>The column, which rises to local y 0 as it fills.</summary>
    public Transform m_ScoreProcessParent = null!;
    public ParticleSystem m_Particle = null!;

    /// <summary>Where the categories' icons fly to.</summary>
    public Transform m_IconTarget = null!;

    /// <summary>Marks the winning column, for a child who cannot compare the numbers yet.</summary>
    public SceneObject m_Crown = null!;

    // One of each for a category.
    public SceneObject[] m_FlyIcons = [];
    public ParticleSystem[] m_Tralling = [];
    public ParticleSystem[] m_Boom = [];
    public Image[] m_Process = [];
    public Text[] m_Texts = [];

    /// <summary>Fills each category's bar, flies its icon to the column and raises that, one category after another.</summary>
    /// <param name="scores">The side's score in each category.</param>
    /// <param name="realScores">The fans that each category won her.</param>
    public IEnumerator Count(int[] scores, int[] realScores, float fullColumn)
    {
        var counted = 0;
        for (var category = 0; category < m_FlyIcons.Length; category++)
        {
            FillBar(category, scores[category]);
            yield return Wait.Seconds(StepSeconds);

            m_FlyIcons[category].TweenPosition(m_IconTarget.Position, StepSeconds);
            m_FlyIcons[category].TweenScale(0, StepSeconds);
            m_Tralling[category].Play();
            yield return Wait.Seconds(StepSeconds);

            m_Tralling[category].Stop();
            m_Boom[category].Play();
            m_Particle.Play();
            SceneObject.TweenValue(
                counted,
                counted += realScores[category],
                StepSeconds,
                fans => ShowFans(fans, fullColumn)
            );
            yield return Wait.Seconds(StepSeconds);
            m_Particle.Stop();
        }
    }

    void FillBar(int category, int score) =>
        SceneObject.TweenValue(
            0,
            score,
            StepSeconds,
            value => (m_Texts[category].Value, m_Process[category].FillAmount) = ($"{(int)value}/100", value / 100)
        );

    void ShowFans(float fans, float fullColumn)
    {
        m_ScoreProcessParent.SetLocal_Y((Math.Min(fans / fullColumn, 1) - 1) * ColumnHeight);
        m_Score.Value = $"{(int)fans}";
    }
}
