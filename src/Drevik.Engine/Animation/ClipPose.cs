namespace Drevik.Engine.Animation;

/// <summary>Shows one track of a clip on the object that it was bound to.</summary>
/// <param name="weight">Below 1 while the clip fades in over the pose that it found.</param>
internal delegate void ClipPose(float time, float weight);
