namespace TessarGame.GlobalComponent;

/// <summary>Operations on whole hierarchies.</summary>
public static class Utils
{
    /// <summary>Gives a hierarchy the local poses of another, matching children by name.</summary>
    public static void CopyTransforms(Transform ethalon, Transform subject)
    {
        subject.SetLocalPose(ethalon.LocalPosition, ethalon.LocalRotation);
        subject.LocalScale = ethalon.LocalScale;
        for (int i = 0; i < ethalon.ChildCount; i++)
        {
            Transform model = ethalon.Child(i);
            bool isInSamePlace = i < subject.ChildCount && subject.Child(i).Name == model.Name;
            if ((isInSamePlace ? subject.Child(i) : subject.Find(model.Name)) is { } match)
            {
                CopyTransforms(model, match);
            }
        }
    }
}
