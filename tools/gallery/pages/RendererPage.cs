namespace Tessar.Tools;

/// <summary>The sky, the light and the shadows on plain shapes.</summary>
public sealed class RendererPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("renderer/sky", shoot => {
            shoot.Size(800,450).Fixture(_ => { });
            for (int yaw = 0; yaw < 360; yaw += 90)
            {
                shoot.Look(Vector3.Zero, Rot.Euler(-12f, yaw - 25f, 0f).Forward()).Snap();
            }
        });
        gallery.Model("renderer/box", scene => { var o = scene.Root("b").With(new MeshRenderer { Mesh = Box() , Material = new Material{Tint=Color.Hex(0xD05040), Gloss=0.6f}}).At(0,1,0); scene.Root("c").At(-3,2,-2).Scaled(new Vector3(1,2,1)).With(new MeshRenderer { Mesh = Box(), IsStatic = true }); return o; });
    }
    static Mesh Box() { var v = new List<Vertex>(); var ix = new List<int>();
      foreach (var n in new[]{Vec.Up,Vec.Down,Vec.Left,Vec.Right,Vec.Forward,Vec.Back}) { var u = new Vector3(n.Y,n.Z,n.X); var w = Vector3.Cross(n,u); int f=v.Count;
        foreach (var p in new[]{-u-w,u-w,u+w,-u+w}) v.Add(new Vertex(n+p,n,default,Color.White)); ix.AddRange(f,f+1,f+2,f,f+2,f+3);} return new Mesh([..v],[..ix]); }
}
