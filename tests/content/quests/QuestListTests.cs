/*
 * Bakes the quest list afresh, compares it with the stored text and checks that a step's type is
 * written with its full name.
 */
namespace Tessar.Tests.Content;

public class QuestListTests
{
    [Fact]
    public void TheStoredListIsThatOfTheStoryAndNamesEachKindOfStepInFull()
    {
        var (name, text) = Assert.Single(new QuestList().Bake());

        Assert.True(TessarContent.Definition.ReadText(name) == text, $"{name} is stale: run the bake tool.");
        Assert.Contains("\"$type\":\"TessarGame.GlobalComponent.Qwest.CounterTask\"", text);
    }
}
