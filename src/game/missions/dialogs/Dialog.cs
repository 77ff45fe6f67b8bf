namespace TessarGame.DialogSystem;

/// <summary>A scripted exchange of lines.</summary>
[Stored]
public sealed class Dialog
{
    /// <summary>One line, and who says it.</summary>
    [Stored]
    public sealed class DialogReplica
    {
        public string Actor = "";
        public string Replica = "";
    }

    /// <summary>Tells dialogs apart in the queue and the library.</summary>
    public string DialogName = "";

    /// <summary>Marks a library dialog to be taken out by the authoring tools.</summary>
    public bool SaveDialog;
    public DialogReplica[] Replics = [];
}
