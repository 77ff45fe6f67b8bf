/*
 * Decides which components a pass calls, and in what order. Enrol only queues a component;
 * AdmitNewcomers schedules the queue and files components under the passes their class overrides,
 * and Run does this before it calls the members of its pass. A component enrolled during a call
 * therefore waits in the queue and leaves the list being walked alone. ListedIn, on the component,
 * notes which lists it has been put in.
 */
namespace Tessar.Engine.Scenes;

/// <summary>Keeps, for each pass, the components that take part: by update order, then in the order they were enabled.</summary>
internal static class Passes
{
    private static readonly List<Component> Newcomers = [];
    private static readonly Dictionary<Pass, List<Component>> Members = [];

    public static void Enrol(Component component)
    {
        if (component is not Transform)
        {
            Newcomers.Add(component);
        }
    }

    public static void Run(Pass pass)
    {
        AdmitNewcomers();
        List<Component> members = MembersOf(pass);
        Action<Component> call = CallOf(pass);
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (!component.IsScheduled)
            {
                // Cleared so that the component can be listed again when it is next admitted.
                component.ListedIn &= ~pass;
                continue;
            }

            // Closes gaps while walking: if B of A, B, C has stopped, C moves to index 1 and the
            // one leftover slot is cut off after the loop.
            members[kept++] = component;
            component.Guarded(call);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Starts what has been enabled since the last pass, and whatever those starts enable in turn.</summary>
    public static void AdmitNewcomers()
    {
        // Count is read anew each round, since Schedule may lead to more being enrolled.
        for (int i = 0; i < Newcomers.Count; i++)
        {
            Component component = Newcomers[i];
            if (!component.Schedule())
            {
                continue;
            }

            for (var pass = Pass.PhysicsStep; pass <= Pass.DrawDebug; pass = (Pass)((int)pass << 1))
            {
                // With Passes 6 and ListedIn 2, only LateUpdate (4) is left. A component enabled
                // again before Run has dropped it is thus not listed twice.
                if ((component.Kind.Passes & ~component.ListedIn & pass) != 0)
                {
                    Insert(component, pass);
                }
            }
        }

        Newcomers.Clear();
    }

    /// <summary>Lets go of an unloaded scene, also in the passes that are not being run.</summary>
    public static void ForgetDestroyed()
    {
        foreach (List<Component> members in Members.Values)
        {
            members.RemoveAll(static component => component.IsDestroyed);
        }
    }

    private static void Insert(Component component, Pass pass)
    {
        List<Component> members = MembersOf(pass);
        int index = members.Count;
        // Stops at an equal order: among orders 0, 0, 5 a new 0 goes in at index 2, behind its
        // equals.
        while (index > 0 && members[index - 1].Kind.Order > component.Kind.Order)
        {
            index--;
        }

        members.Insert(index, component);
        component.ListedIn |= pass;
    }

    private static List<Component> MembersOf(Pass pass) =>
        Members.TryGetValue(pass, out List<Component>? members) ? members : Members[pass] = [];

    private static Action<Component> CallOf(Pass pass) =>
        pass switch
        {
            Pass.PhysicsStep => static c => c.OnPhysicsStep(),
            Pass.Update => static c => c.OnUpdate(),
            Pass.LateUpdate => static c => c.OnLateUpdate(),
            Pass.Gui => Gui.Draw,
            _ => static c => c.OnDrawDebug(),
        };
}
