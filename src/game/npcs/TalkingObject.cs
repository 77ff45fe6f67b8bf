namespace TessarGame.Enemy;

/// <summary>An NPC's voice: now and then it says one of its phrases of the kind asked for.</summary>
public sealed class TalkingObject : Component
{
    public enum PhraseType
    {
        Greeting = 0,
        Alarm = 1,
        RunOut = 2,
        Attack = 3,
    }

    /// <summary>The clips of one kind of phrase.</summary>
    public sealed class Phrase
    {
        public PhraseType Type;
        public AudioClip[] Clips = [];

        /// <summary>The chance that it is said when asked for, 0 to 1.</summary>
        public float ChanceToProc;
    }

    private const float SuccessfulPhraseCooldownCounter = 2f;

    public Phrase[] Phrases = [];

    private float nextAvaibleTalkTime;
    private BaseNPC? parentNPC;

    public bool IsGreetingAvaible =>
        (parentNPC ??= GetInParents<BaseNPC>())?.CurrentControllerType == BaseNPC.NPCControllerType.Simple;

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Clock.Now < nextAvaibleTalkTime || FindPhrase(type) is not { Clips.Length: > 0 } phrase)
        {
            return;
        }

        var clip = Rng.Pick(phrase.Clips);
        bool speaks = Rng.Value <= phrase.ChanceToProc;
        if (speaks)
        {
            Require<AudioSource>().PlayOnce(clip);
        }

        nextAvaibleTalkTime = Clock.Now + clip.Length * (speaks ? SuccessfulPhraseCooldownCounter : 1f);
    }

    private Phrase? FindPhrase(PhraseType type)
    {
        foreach (var phrase in Phrases)
        {
            if (phrase.Type == type)
            {
                return phrase;
            }
        }

        return null;
    }
}
