/*
 * Keeps the objects that one pointer is over, which are the object under it and its ancestors.
 * Each move first sends exits to those it has left, then enters to those it has newly reached.
 */
namespace Tessar.Engine.Ui;

/// <summary>Remembers what one pointer is over, and tells each object that it enters or leaves.</summary>
internal sealed class Hover
{
    private readonly List<SceneObject> entered = [];

    public void MoveTo(SceneObject? under, PointerEvent e)
    {
        // Runs backwards, so that removing an entry does not skip the next one.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            SceneObject left = entered[i];
            if (under is null || !left.Exists() || (under != left && !under.Transform.IsInside(left.Transform)))
            {
                entered.RemoveAt(i);
                UiPointer.Send(
                    left,
                    e,
                    static (IPointerExitHandler handler, PointerEvent e) => handler.OnPointerExit(e)
                );
            }
        }
        // Stops at the first ancestor already entered, so a move between siblings sends their
        // shared parent nothing.
        for (
            Transform? node = under?.Transform;
            node is not null && !entered.Contains(node.SceneObject);
            node = node.Parent
        )
        {
            entered.Add(node.SceneObject);
            UiPointer.Send(
                node.SceneObject,
                e,
                static (IPointerEnterHandler handler, PointerEvent e) => handler.OnPointerEnter(e)
            );
        }
    }
}
