namespace Fenwick.Widgets;

/// <summary>Keeps another object spinning.</summary>
public class UIAutoRotate : Component
{
    public SceneObject? targetAnimObj;
    public bool stopEffect;
    public Vector3 rotateAxis = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 60;

    /// <summary>True stops the spinning; false starts it again.</summary>
    public void ShowEffect(bool pShow) => stopEffect = pShow;

    protected override void OnUpdate()
    {
        if (!stopEffect)
            targetAnimObj.OrNull()?.Transform.Rotate(rotateAxis * rotateSpeed * Time.Delta);
    }
}
