namespace Tessar.Tools;

/// <summary>The quest list, built from the story's authoring nodes.</summary>
public sealed class QuestList : IBakedAssets
{
    public IEnumerable<(string Name, string Text)> Bake()
    {
        QwestMaker maker = null!;
        using var play = Playthrough.Of(scene => maker = QuestNodes.Add(QuestRig.Place(scene), Story.Quests));
        return [(QuestRig.ListName, TessarSerializier.JSONSerializeAs(maker.Rebuild()))];
    }
}
