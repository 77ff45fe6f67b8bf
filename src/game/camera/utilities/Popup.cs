/*
 * Draws a button and, while the list is open, a box of entries that starts at the button's top
 * edge and covers it. The caller owns the open flag and the chosen index and must pass the same
 * variables every frame, since nothing is kept here.
 */
namespace TessarGame.Character.Utils;

/// <summary>A drop-down list for the immediate-mode interface: press to open it, release to choose.</summary>
public static class Popup
{
    private const float EntryHeight = 20f;

    /// <summary>Answers true in the frame in which a choice is made.</summary>
    public static bool List(
        Rect position,
        ref bool showList,
        ref int listEntry,
        string buttonContent,
        IReadOnlyList<string> list,
        GuiStyle listStyle,
        Action callBack
    ) =>
        List(
            position,
            ref showList,
            ref listEntry,
            buttonContent,
            list,
            Gui.Skin.Button,
            Gui.Skin.Box,
            listStyle,
            callBack
        );

    public static bool List(
        Rect position,
        ref bool showList,
        ref int listEntry,
        string buttonContent,
        IReadOnlyList<string> list,
        GuiStyle buttonStyle,
        GuiStyle boxStyle,
        GuiStyle listStyle,
        Action callBack
    )
    {
        // Only ever sets the flag, so the list stays open while the mouse is held and leaves the
        // button.
        showList |= Devices.WasPressed(Key.MouseLeft) && position.Contains(Gui.Mouse);
        Gui.Label(position, buttonContent, buttonStyle);
        if (!showList)
        {
            return false;
        }

        Rect box = position with { Height = EntryHeight * list.Count };
        if (box.Contains(Gui.Mouse))
        {
            // With entries 20 high, a mouse 45 below the top gives 45 / 20 = 2, the third entry.
            // Outside the box the previous index stays, and a release there still reports it.
            listEntry = (int)((Gui.Mouse.Y - box.Y) / EntryHeight);
        }

        Gui.Box(box, style: boxStyle);
        Gui.SelectionGrid(box, listEntry, list, columns: 1, listStyle);
        if (!Devices.WasReleased(Key.MouseLeft))
        {
            return false;
        }

        // The index is already updated when the callback runs, but the list still counts as open.
        callBack();
        showList = false;
        return true;
    }
}
