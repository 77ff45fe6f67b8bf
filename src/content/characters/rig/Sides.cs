namespace Tessar.Content.Characters;

/// <summary>Helpers for writing a thing once for both sides of the body.</summary>
public static class Sides
{
    public static readonly Side[] Both = [Side.Left, Side.Right];

    extension(Side side)
    {
        public float Sign => (int)side;

        public Side Other => (Side)(-(int)side);

        /// <summary>A point given for the right side, taken to this one.</summary>
        public Vector3 Of(Vector3 onTheRight) => onTheRight.WithX(onTheRight.X * side.Sign);

        public Vector3 Of(float x, float y, float z) => new(x * side.Sign, y, z);

        /// <summary>The name of a paired bone on this side.</summary>
        public string Bone(string name) => name + (side == Side.Left ? ".L" : ".R");
    }
}
