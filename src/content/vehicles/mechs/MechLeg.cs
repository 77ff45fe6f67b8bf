namespace Tessar.Content.Vehicles;

/// <summary>One leg of a mech.</summary>
/// <param name="Hip">Where it joins the body, from the body's centre, in metres.</param>
/// <param name="Ankle">Where its ankle stands at rest, in the mech's space.</param>
/// <param name="Kneeward">Which way its knee points.</param>
/// <param name="Phase">When in a stride it lifts, from 0 to 1.</param>
public sealed record MechLeg(Vector3 Hip, Vector3 Ankle, Vector3 Kneeward, float Phase);
