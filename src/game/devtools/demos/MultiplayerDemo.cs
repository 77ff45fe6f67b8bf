/*
 * Collects the players found directly under one parent and keeps a single one under local control,
 * with the rest marked remote. The first found is chosen at creation and gets the camera at start;
 * after that the buttons change the choice. Both routes go through Select, which keeps the remote
 * flags in step with the current player.
 */
namespace TessarGame.Character.Demo;

using Type = TessarGame.Character.Modes.Type;

/// <summary>The camera demo with several players, of whom one at a time is controlled.</summary>
public sealed class MultiplayerDemo : CameraDemo
{
    public Transform playersParent = null!;

    public bool switchPlayers;

    private readonly List<Player> players = [];

    public Player? currentPlayer { get; private set; }

    protected override Transform? Character => currentPlayer?.Transform;

    protected override void OnCreate()
    {
        foreach (Transform child in playersParent)
        {
            if (child.TryGet(out Player? player))
            {
                // Read before the player is added, so the count is 0 for the first, which stays
                // local, and above 0 for the others.
                player.Remote = players.Count > 0;
                players.Add(player);
            }
        }
        currentPlayer = players.FirstOrDefault();
    }

    protected override void OnStart() => Select(currentPlayer);

    protected override void OnGui()
    {
        base.OnGui();
        DrawPlayers();
        DrawModes("Camera modes", Type.ThirdPerson, Type.FPS, Type.RTS, Type.RPG, Type.Orbit, Type.LookAt, Type.Dead);
    }

    private void DrawPlayers()
    {
        var column = new ButtonColumn(effectsGUIPos);
        if (!column.Unfolds(ref switchPlayers, "Switch players"))
        {
            return;
        }
        if (column.Button("Select None"))
        {
            Select(null);
        }
        for (int i = 0; i < players.Count; i++)
        {
            if (column.Button("Select Player " + i))
            {
                Select(players[i]);
            }
        }
    }

    private void Select(Player? player)
    {
        // The old player is released before the new one is taken, so choosing the current player
        // again still ends with it local. With null nobody is local, and the camera's target is
        // left as it was.
        currentPlayer?.Remote = true;
        currentPlayer = player;
        if (player is not null)
        {
            player.Remote = false;
            CameraManager.Instance.SetCameraTarget(player.Transform);
        }
    }
}
