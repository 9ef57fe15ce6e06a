/*
 * A routine begun in OnStart moves the fill amount by a fixed step per wait, and reverses at
 * either end of the range.
 */
using Engine.UI;

namespace Game.Core;

/// <summary>An endless spinner: a ring that empties, turns its winding round and fills again.</summary>
public class CircularProgressBar : Component
{
    const float resolution = 0.01f;
    const float speed = 1.2f;

    public Image progressBarFront = null!;

    int fillDirection = 1;

    public void StartProgressUpdate() => StartRoutine(FillCoro());

    protected override void OnStart() => StartProgressUpdate();

    IEnumerator FillCoro()
    {
        while (true)
        {
            // Only the end being moved towards is tested, so after the turn at 0 the amount can
            // rise again; the turning step itself leaves it unchanged.
            if (fillDirection > 0 ? progressBarFront.FillAmount <= 0 : progressBarFront.FillAmount >= 1)
            {
                progressBarFront.Fill =
                    progressBarFront.Fill == FillMode.Clockwise ? FillMode.Anticlockwise : FillMode.Clockwise;
                fillDirection = -fillDirection;
            }
            else
                progressBarFront.FillAmount -= resolution * speed * fillDirection;
            // Each step is 0.01 * 1.2 = 0.012, so a full ring empties in 84 steps.
            yield return Wait.Seconds(resolution);
        }
    }
}
