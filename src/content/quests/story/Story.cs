/*
 * Declares the main line of the story as data and joins it with the side jobs into one array.
 * Lessons, Investigation and Showdown form a single chain through After, from FreshOffTheFerry to
 * LightsOut, in which each quest names the one written just above it. QuestNodes walks the array
 * once and attaches each quest to a prerequisite it has already built, so the order of the arrays,
 * and of the quests within them, matters. The private helpers at the end turn street lines and
 * roofs into places for the steps.
 */
using static Tessar.Content.Quests.Cast;
using static Tessar.Content.Quests.Step;

namespace Tessar.Content.Quests;

/// <summary>
/// The story: a newcomer with wings finds out who is stealing the city's power. After a change here, run the
/// tools' <c>bake</c>, since the game reads the quest list and not this table.
/// </summary>
public static partial class Story
{
    /// <summary>Every quest, each after the one that opens it.</summary>
    public static Quest[] Quests => [.. Lessons, .. Investigation, .. Showdown, .. SideJobs];

    /// <summary>
    /// Each read builds new quests and steps, because this is a property and not a field, so two
    /// reads of Quests share no instances. In BirdsEye the clock starts at 60 seconds, and the
    /// second, third and fourth steps each add 25 as they begin, 135 in all; the first reading has
    /// to be made within the 60. Its points in the air take a radius of 4, stored as 3 beyond the
    /// hero's reach, against 0.5 for a default Reach. Saying and Adding each return a changed copy,
    /// so they can be chained in either order.
    /// </summary>
    private static Quest[] Lessons =>
        [
            new("FreshOffTheFerry", "Fresh Off the Ferry", Landmarks.Plaza.Moved(0f, 0f, 4f), Money: 300)
            {
                // No After is set, which makes this the root from which all the other quests
                // descend: QuestNodes puts it straight into the container. Opening and Steps are
                // required and have to be given, whereas Gun, Seconds and Respect fall back to no
                // weapon, no time limit and no change. A step's dialog is said as that step
                // begins, so the lines about the parcel belong to the walk to the pond: they are
                // heard once the Spire has been reached.
                Opening =
                [
                    Pip("You, in the scarf! Did you just jump off the ferry? Before it docked?"),
                    Kite("There was a queue."),
                    Pip("I'm Pip. I run couriers, and mine all quit when the lights began to fail. Want a job?"),
                    Pip("Follow the arrow to the Spire, the big shiny one. Hold Shift to sprint."),
                ],
                Steps =
                [
                    Reach("Run to the foot of the Spire", Landmarks.Spire.Moved(0f, 0f, -4f)),
                    Reach("Take the parcel to the park pond", Landmarks.ParkPond)
                        .Saying(
                            Pip("Quick! The parcel by your foot goes to the pond in the park."),
                            Pip("Never mind the roads. Space jumps, and you seem to jump a lot higher than is legal.")
                        ),
                ],
            },
            new("HighPlaces", "High Places", Landmarks.ParkPond.Moved(0f, 0f, -16f), Money: 400)
            {
                After = "FreshOffTheFerry",
                Opening =
                [
                    Pip("Three rooftop relays went dead last night, and the lifts are out. How are you with walls?"),
                    Kite("We get along."),
                    Pip("Jump at one to grab it, then keep going with W. Start with something low."),
                ],
                Steps =
                [
                    Reach("Climb to the first relay", RoofNear(-173f, -92f)),
                    Reach("Rope across to the second relay", RoofNear(-132f, -192f))
                        .Saying(
                            Kite("The power cell is gone. Somebody unscrewed it, neatly."),
                            Pip("Try the next. Aim at a wall and press Q: your rope will reel you in.")
                        ),
                    Reach("Get up to the third relay", RoofNear(78f, -90f))
                        .Saying(Kite("Gone too."), Pip("The last is downtown. If you fall, you glide. I think.")),
                ],
            },
            new("BirdsEye", "Bird's Eye", Landmarks.Plaza.Moved(0f, 0f, 4f), Money: 500)
            {
                After = "HighPlaces",
                Seconds = 60f,
                Gun = WeaponNameList.Glock,
                Opening =
                [
                    Pip("The stolen cells hum, and I can track the hum, if I get three readings from high up. Fast."),
                    Kite("Did I mention that I can fly?"),
                    Pip("You did NOT. Press G, look where you want to go, and hold Shift for speed!"),
                    Pip("Stay below the roof of the Spire. The air above it bites."),
                ],
                Steps =
                [
                    Reach("Fly to the first reading", Landmarks.Spire.Moved(-30f, 45f, -10f), radius: 4f),
                    Reach("Fly to the market square", Landmarks.ClockTower.Moved(0f, 35f, -10f), radius: 4f)
                        .Adding(25f),
                    Reach("Fly out over the park", Landmarks.ParkPond.Moved(0f, 25f, 20f), radius: 4f).Adding(25f),
                    Reach("Land at the police station", Landmarks.PoliceStation.Moved(0f, 0f, 4f))
                        .Adding(25f)
                        .Saying(Pip("Got it: the old quarter. That is police business. Land at the station; G again.")),
                ],
            },
        ];

    /// <summary>
    /// A Drive takes its vehicle from the last Steal in the same quest, and nothing carries over
    /// from the quest before, so BorrowedWheels and HouseCall each have a Steal of their own.
    /// HouseCall names the ambulance as the model, and its fallback step then asks for an ambulance
    /// again and not for any car. It starts with 60 seconds to find the ambulance, get in and pick
    /// up Nan Tully, and the delivery adds 45 as it begins, 105 in all. The bay it sends the hero
    /// to is the parking spot nearest the hospital, so moving the spots can move the step.
    /// </summary>
    private static Quest[] Investigation =>
        [
            new("CourtOrder", "Court Order", Landmarks.PoliceStation.Moved(-18f, 0f, 4f), Money: 800)
            {
                // Ties this act to the last quest of Lessons; a quest added below BirdsEye in the
                // main chain would have to be named here instead. Several numbers are repeated in
                // the dialog and have to change with it: the 3 phones collected here are counted
                // aloud in the next step, HouseCall's 60 seconds are spoken as a minute, and
                // LanternCourt's 3 kills as three in a row. Respect takes signed changes and may
                // hold several factions, as in LanternCourt, which takes 4 from the Yakuza and
                // gives 2 to the Mafia.
                After = "BirdsEye",
                Respect = [(Faction.Police, 2f)],
                Opening =
                [
                    Sergeant(
                        "So you are the low-flying object. The gang at the ball court has been moving those cells."
                    ),
                    Sergeant("Bring me their phones. They will not hand them over, so take this pistol. It is a loan."),
                    Pip("The mouse wheel changes weapon. Right button aims, left fires. Fists work too."),
                ],
                Steps =
                [
                    Reach("Find the ball court", Landmarks.GangTerritory, radius: 14f),
                    Collect("Take the gang's phones", 3, QwestPickupType.Phone, Faction.Gang)
                        .Saying(Kite("Afternoon! I am collecting for charity. Phones, please.")),
                    Reach("Bring the phones to the sergeant", Landmarks.PoliceStation.Moved(0f, 0f, 4f))
                        .Saying(Kite("Three phones, and every call is from one name: Brownout.")),
                ],
            },
            new("BorrowedWheels", "Borrowed Wheels", Landmarks.PoliceStation.Moved(18f, 0f, 4f), Money: 500)
            {
                After = "CourtOrder",
                Opening =
                [
                    Sergeant(
                        "The hospital is down to its last generator. We found one cell, and it is too hot to carry."
                    ),
                    Sergeant("Take a car, any car. I am looking the other way. E gets you in."),
                ],
                Steps =
                [
                    Steal("Get into any car", VehicleType.Car),
                    Drive("Drive north past the Spire", Junction(3, 4))
                        .Saying(Pip("W goes, S brakes, and the wheel tunes the radio. We drive on the right. Mostly.")),
                    Deliver(
                        "Leave the car at the hospital",
                        HospitalKerb,
                        Doctor("Is that a cell? Stop there and get out!")
                    ),
                ],
            },
            new("HouseCall", "House Call", Landmarks.Hospital.Moved(0f, 0f, 6f), Money: 1000)
            {
                After = "BorrowedWheels",
                Seconds = 60f,
                Respect = [(Faction.Civilian, 3f)],
                Opening =
                [
                    Doctor(
                        "Nan Tully fell over a cable that was not in her garden yesterday, and my driver is asleep."
                    ),
                    Doctor("The ambulance is outside. You have a minute. Go!"),
                ],
                Steps =
                [
                    Reach(
                        "Find the ambulance",
                        Landmarks.ParkingSpots.MinBy(bay => Vector3.Distance(bay, Landmarks.Hospital))
                    ),
                    Steal("Get into the ambulance", VehicleType.Car, VehicleList.Ambulance),
                    Drive("Pick up Nan Tully", Junction(1, 6)),
                    Deliver("Bring her to the hospital", HospitalKerb, Nan("Already? I had not finished complaining."))
                        .Adding(45f)
                        .Saying(Nan("That cable runs straight to the scrap yard, young man. Mind the bumps.")),
                ],
            },
            new("ScrapValue", "Scrap Value", Landmarks.Suburb, Money: 1500)
            {
                After = "HouseCall",
                Gun = WeaponNameList.Shotgun,
                Respect = [(Faction.Rednecks, -4f)],
                Opening =
                [
                    Nan("Those scrap boys mean to blow up our substation. They were boasting about it over my fence."),
                    Nan("Take their dynamite away, and you may have my late husband's shotgun."),
                    Pip("Spent your skill points yet? Press U. The ground punch is a lovely thing."),
                ],
                Steps =
                [
                    Reach("Go to the scrap yard", Landmarks.RedneckTerritory, radius: 10f),
                    Collect("Take their dynamite", 3, QwestPickupType.Dynamics, Faction.Rednecks)
                        .Saying(Kite("Safety inspection. You have all failed.")),
                    Reach("Get rid of it at the lighthouse", Landmarks.Lighthouse)
                        .Saying(
                            Kite("It is ticking. Does dynamite tick?"),
                            Pip("The sea! Throw it in by the lighthouse!")
                        ),
                ],
            },
            new("LanternCourt", "Lantern Court", Landmarks.ClockTower, Money: 2000)
            {
                After = "ScrapValue",
                Respect = [(Faction.Yakuza, -4f), (Faction.Mafia, 2f)],
                Opening =
                [
                    Pip("Every light in the north is out, except in one courtyard. Subtle."),
                    Pip(
                        "They keep Brownout's books. They also keep knives, so visit the gun shop on the square first."
                    ),
                ],
                Steps =
                [
                    Reach("Go to the lantern court", Landmarks.YakuzaTerritory, radius: 10f),
                    Collect("Take the accounts", 1, QwestPickupType.FlashCard, Faction.Yakuza)
                        .Saying(Kite("Lovely lanterns. Who does your wiring?")),
                    Combo("Fight your way out", kills: 3)
                        .Saying(Pip("Here come the rest! Three in a row, quickly, and the others will lose heart.")),
                ],
            },
        ];

    /// <summary>
    /// Drive works for any kind of vehicle, with the same ring of 7 metres: EyeInTheSky uses it for
    /// helicopter points 45 and 60 metres above their landmarks, and HeavyMetal for a tank on the
    /// street. Reach and Collect need no vehicle, so they can follow a drive directly, as in
    /// WharfRats. LightsOut starts 38 metres from the middle of the arena, outside the 12 metre
    /// radius of its first step but inside the 40 metre zone of the boss fight. Moving the start or
    /// changing either radius alters that relation.
    /// </summary>
    private static Quest[] Showdown =>
        [
            new("WharfRats", "Wharf Rats", Landmarks.HeroSpawn.Moved(-4f, 0f, -4f), Money: 2500)
            {
                // Ties the last act to the end of Investigation, so it has to name whichever quest
                // closes that array. The 6 points of respect lost with the Mafia here follow the 2
                // gained in LanternCourt, a sum of -4 over the two quests. The Steal below gives a
                // kind but no model, so the model stays None and the fallback of both rides asks
                // for a motorbike in the same way.
                After = "LanternCourt",
                Gun = WeaponNameList.Ak74,
                Respect = [(Faction.Mafia, -6f)],
                Opening =
                [
                    Pip("The accounts say the cells ship out from the wharf today. They watch the sky for you now."),
                    Pip("So go by road. There is a motorbike right beside you. It is mine. Please love it."),
                ],
                Steps =
                [
                    Steal("Get on a motorbike", VehicleType.Motorbike),
                    Drive("Ride down to the seafront", Junction(3, 0)),
                    Drive("Follow the beach to the harbour", Junction(5, 0)),
                    Reach("Walk into the wharf", Landmarks.MafiaTerritory, radius: 10f)
                        .Saying(Pip("That is the yard. Park nicely.")),
                    Collect("Take the cases of cells", 2, QwestPickupType.Case, Faction.Mafia)
                        .Saying(Kite("Customs. Anything to declare?")),
                ],
            },
            new("EyeInTheSky", "Eye in the Sky", Landmarks.Helipad.Moved(10f, 0f, 0f), Money: 2500)
            {
                After = "WharfRats",
                Respect = [(Faction.Military, 5f)],
                Opening =
                [
                    Sergeant(
                        "The cases were decoys. The army has a scanner that can find the real cells, if it gets a survey."
                    ),
                    Kite("I could just fly."),
                    Sergeant("The camera weighs half a ton. Take the helicopter, and give the rotor time to spin up."),
                ],
                Steps =
                [
                    Steal("Get into the helicopter", VehicleType.Copter),
                    Drive("Survey the funfair", Landmarks.FerrisWheel.Moved(0f, 45f, -30f))
                        .Saying(Pip("Space climbs and Ctrl sinks. It turns to wherever you look.")),
                    Drive("Survey the harbour", Landmarks.ContainerYard.Moved(0f, 60f, 0f)),
                    Deliver(
                            "Land at the base",
                            Landmarks.MilitaryTerritory.Moved(0f, 0f, 10f),
                            Colonel("Set it down and step out. Gently. I signed for that.")
                        )
                        .Saying(Pip("Something among those containers just looked back at us. Get to the base.")),
                ],
            },
            new("HeavyMetal", "Heavy Metal", Landmarks.BaseGate, Money: 3500)
            {
                After = "EyeInTheSky",
                Gun = WeaponNameList.RPG,
                Opening =
                [
                    Colonel("Brownout is in the old arena, and a robot in the container yard carries the key."),
                    Colonel("I cannot lend a tank to a civilian. I can leave one unlocked, and go to lunch."),
                ],
                Steps =
                [
                    Reach("Find the tank", Landmarks.TankYard, radius: 4f),
                    Steal("Get into the tank", VehicleType.Tank),
                    Drive("Drive to the container yard", Junction(6, 2))
                        .Saying(Pip("The turret follows the mouse. Try to leave some of the city standing.")),
                    Collect("Take the robot's key card", 1, QwestPickupType.KeyCard, Faction.Transformer)
                        .Saying(Pip("It is between the stacks, just east of you. Big, angry, and not insured.")),
                ],
            },
            new("LightsOut", "Lights Out", Landmarks.BossArena.Moved(0f, 0f, 38f), Money: 8000)
            {
                After = "HeavyMetal",
                Gun = WeaponNameList.Minigun,
                Respect = [(Faction.Police, 5f), (Faction.Civilian, 5f)],
                Opening =
                [
                    Pip("This is it. Full health? Full pockets? Once it starts, do not leave the arena."),
                    Kite("Pip, if I do not come back, the motorbike was already like that."),
                ],
                Steps =
                [
                    Reach("Enter the arena", Landmarks.BossArena, radius: 12f),
                    Boss("Defeat Brownout", Landmarks.BossArena)
                        .Saying(
                            Brownout("Every cell in Tessar, in one cellar. Tomorrow I sell the city its own light."),
                            Kite("I have come to read the meter."),
                            Brownout("Then let me show you the charge.")
                        ),
                    Reach("Switch the Spire back on", Landmarks.SpireRoof)
                        .Saying(
                            Pip("You did it! The master switch is on top of the Spire. You know the way up."),
                            Kite("And after that?"),
                            Pip("After that the city is yours. Also, I have four hundred late parcels.")
                        ),
                ],
            },
        ];

    /// <summary>
    /// Shared by the deliveries of BorrowedWheels and HouseCall, so that both end at one place. It
    /// lies 21 metres along z from the hospital, and the ring of a delivery has a radius of 7, so
    /// the ring covers 14 to 28 and stays clear of the spot 6 metres out where HouseCall starts.
    /// </summary>
    private static Vector3 HospitalKerb => Landmarks.Hospital.Moved(0f, 0f, 21f);

    /// <summary>
    /// The crossing of two street lines at height 0: the column gives x and the row gives z, both
    /// through the same Streets.Line. Changing one index at a time keeps a leg on a single street,
    /// as in PaperRound, which goes round one block by (3, 0), (3, 1), (4, 1) and (4, 0).
    /// </summary>
    private static Vector3 Junction(int column, int row) => new(Streets.Line(column), 0f, Streets.Line(row));

    /// <summary>
    /// Picks the roof whose position is nearest to x and z, leaving its height out of the
    /// comparison; of two equally near, the first listed wins. The numbers need not be exact, only
    /// nearer to the wanted roof than to any other. There is no limit on the distance, so when the
    /// buildings change, a relay in HighPlaces can move to another roof without any error.
    /// </summary>
    private static Vector3 RoofNear(float x, float z) =>
        Landmarks.Roofs.MinBy(roof => Vector2.Distance(roof.Position.XZ(), new Vector2(x, z)));
}
