namespace TessarGame.Character.Utils;

/// <summary>The cameras' checks and log lines.</summary>
public sealed class Debug : ObjectOperations
{
    private Debug() { }

    public static void Assert(bool condition, string message = "")
    {
        if (!condition)
        {
            Tessar.Engine.Log.Error("Assert! " + message);
            Application.Break();
        }
    }

    public static void Log(string format, params object?[] args) => Log((object)string.Format(format, args));

    public static void Log(object? arg) => Tessar.Engine.Log.Info($"{arg}");

    /// <summary>The log is a file that is only ever added to, so there is nothing to clear.</summary>
    public static void ClearLog() { }

    /// <summary>The middle of what an object shows, or its position when it shows nothing.</summary>
    public static Vector3 GetCentroid(SceneObject obj)
    {
        MeshRenderer[] meshes = obj.GetAllInChildren<MeshRenderer>();
        return meshes.Length > 0
            ? meshes.Aggregate(Vector3.Zero, (sum, mesh) => sum + mesh.Bounds.Center) / meshes.Length
            : obj.GetInChildren<SkinnedMeshRenderer>()?.Bounds.Center ?? obj.Transform.Position;
    }
}
