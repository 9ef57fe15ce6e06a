namespace Game.Activities.Clinic;

/// <summary>What a tool does once it reaches its spot.</summary>
public interface IDragItemAnim
{
    void Play();
}
