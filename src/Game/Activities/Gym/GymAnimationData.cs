namespace Game.Activities.Gym;

/// <summary>A marker component of the gym scene; it does nothing.</summary>
public class GymAnimationData : Component;
