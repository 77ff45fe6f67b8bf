/*
 * Holds the quests that branch off the main story. No quest in Lessons, Investigation or Showdown
 * names one of these in its After, so the story can be finished without them. Story.Quests appends
 * this array last, which lets a side job hang on any main quest, since QuestNodes looks up each
 * After among the quests already laid out.
 */
using static Tessar.Content.Quests.Cast;
using static Tessar.Content.Quests.Step;

namespace Tessar.Content.Quests;

public static partial class Story
{
    /// <summary>
    /// PaperRound waits for MindTheGap, so it has to stay below it; the others wait for main
    /// quests. A Drive needs a Steal earlier in the same quest, or QuestNodes throws. In PaperRound
    /// the Repeat counts back 4 steps, which reaches the first ride and leaves out getting on the
    /// bicycle, and times: 2 makes two laps in all. Adding or removing a ride there means changing
    /// lastSteps too.
    /// </summary>
    private static Quest[] SideJobs =>
        [
            new("MindTheGap", "Mind the Gap", Landmarks.MetroStations[1].Moved(-9f, 0f, 2f), Money: 400)
            {
                // Has to match the other quest's Name exactly, as it is looked up as a string. The
                // 45 seconds are also spoken in the opening, so change both together. No step here
                // adds time, whereas RushHour starts with 75 seconds and gains 20, 20 and 15 as
                // its last three legs begin, 130 in all; its first 75 have to cover finding a car
                // and reaching the works.
                After = "FreshOffTheFerry",
                Seconds = 45f,
                Gun = WeaponNameList.Bat,
                Opening =
                [
                    Pip("An ice cream cake, for the beach, in this sun. You have forty-five seconds."),
                    Pip("Take the metro: go down the stairs, and click the southern station twice."),
                    Pip("Remember it, too. With a star or two on you, the police never follow you down."),
                ],
                Steps = [Reach("Bring the cake to the beach", Landmarks.Beach)],
            },
            new("PaperRound", "Paper Round", Landmarks.Beach.Moved(16f, 0f, -2f), Money: 700)
            {
                After = "MindTheGap",
                Opening =
                [
                    Pip("The seafront hotels want their newspapers, and they want them by bicycle. It is a tradition."),
                    Kite("I can fly, you know."),
                    Pip("Tradition. Two laps."),
                ],
                Steps =
                [
                    Steal("Get on a bicycle", VehicleType.Bicycle),
                    Drive("Ride west along the beach", Junction(3, 0)),
                    Drive("Turn inland", Junction(3, 1)),
                    Drive("Ride east", Junction(4, 1)),
                    Drive("Ride back to the beach", Junction(4, 0)),
                    Repeat(lastSteps: 4, times: 2).Saying(Pip("That was the morning edition. Now the evening one!")),
                ],
            },
            new("SmallAndFurry", "Small and Furry", Landmarks.ParkPond.Moved(0f, 0f, -16f), Money: 900)
            {
                After = "CourtOrder",
                Gun = WeaponNameList.Uzi,
                Opening =
                [
                    Nan("That gang is back, and they have taken my hamsters. For a generator! With a little wheel!"),
                    Kite("This has gone far enough."),
                ],
                Steps =
                [
                    Reach("Go to the ball court", Landmarks.GangTerritory, radius: 14f),
                    Collect("Rescue the hamsters", 2, QwestPickupType.Hamster, Faction.Gang),
                    Reach("Bring them to the funfair", Landmarks.FerrisWheel)
                        .Saying(Nan("Meet me at the funfair. They are used to a bigger wheel now.")),
                ],
            },
            new("RushHour", "Rush Hour", Landmarks.Harbour.Moved(-10f, 0f, -4f), Money: 1200)
            {
                After = "BorrowedWheels",
                Seconds = 75f,
                Opening =
                [
                    Pip("A harbour pilot has bet me that nobody can drive round downtown before his tea is cold."),
                    Pip("I bet your wages. Find a car!"),
                ],
                Steps =
                [
                    Steal("Get into any car", VehicleType.Car),
                    Drive("Head for the works", Junction(7, 4)),
                    Drive("Race west into downtown", Junction(4, 4)).Adding(20f),
                    Drive("Turn south", Junction(4, 1)).Adding(20f),
                    Drive("Finish at the harbour", Junction(6, 1)).Adding(15f),
                ],
            },
            new("WalkItHome", "Walk It Home", Landmarks.MechYard.Moved(0f, 0f, 14f), Money: 1500)
            {
                After = "HouseCall",
                Respect = [(Faction.Military, 3f)],
                Opening =
                [
                    Colonel("The works has finished a walker for us, and it does not fit on a lorry."),
                    Colonel("Walk it round to our gate. The red button is not the horn."),
                ],
                Steps =
                [
                    Steal("Get into a mech", VehicleType.Mech),
                    Drive("Walk it to the corner", Junction(5, 4)),
                    Deliver(
                        "Leave it at the base's gate",
                        Landmarks.BaseGate.Moved(0f, 0f, -10f),
                        Colonel("That will do. Climb down.")
                    ),
                ],
            },
        ];
}
