/*
 * Builds the touch controls and key bindings of a hero on foot or in flight. Character makes one
 * panel with a sub-panel for each way of moving, and CharacterPads fills both alike before Moves
 * adds the buttons in which they differ. Abilities, the weapon selector and the prompts lie on the
 * panel itself, outside both sub-panels. Widgets reach the gameplay components through scene.Wire,
 * which runs once everything is placed and skips a component that the scene lacks.
 */
namespace Tessar.Content.Screens;

using TessarGame;

public static partial class ControlPanels
{
    private static Animator Character(SceneObject controls, SceneBuilder scene, Action openShop)
    {
        Animator panel = controls.Panel("Character", fades: false);
        SceneObject onFoot = panel.Area("OnFoot");
        SceneObject flying = panel.Area("Flying").Hidden();
        // Both are kept in locals because CharacterPads writes the look pad, stick and aim pad
        // straight into their fields.
        var walk = new SubCharacterPanel { ControlsType = ControlsType.OnFoot };
        var fly = new CharacterFlyControlPanel { ControlsType = ControlsType.OnFly };
        // The arguments run first and in order: each component is attached, its pads are made and
        // stored, and only then does Moves add buttons to the two returned groups.
        Moves(
            CharacterPads(onFoot.With(walk), out walk.RotatePad, out walk.MoveJoystick, out walk.AimJoystick),
            CharacterPads(flying.With(fly), out fly.RotatePad, out fly.MoveJoystick, out fly.AimJoystick),
            scene
        );
        Abilities(panel, scene);
        WeaponSelector(panel, scene);
        Interactions(panel, scene, openShop);
        // Added last because the controller takes both sub-panels; the panel is left active
        // whatever state it was created in.
        panel
            .SceneObject.With(
                new SubPanelsController { ControlsType = ControlsType.Character, ControlPanels = [onFoot, flying] }
            )
            .SetActive(true);
        return panel;
    }

    /// <summary>Fills a sub-panel with what walking and flying share, and returns the group for its other buttons.</summary>
    private static SceneObject CharacterPads(
        SceneObject subPanel,
        out TouchPad look,
        out Joystick stick,
        out JoyPad aim
    )
    {
        // The look pad must exist before the aim pad, which is built with it.
        look = subPanel.LookPad();
        stick = subPanel.MoveStick(ControlWidgets.WalkingRamp);
        SceneObject actions = subPanel.FadingGroup("Actions", RestingAlpha);
        aim = actions.AimPad(look, Icons.Fist, "Aim", "Fire");
        actions.HoldButton("Aim", Icons.Aim, Key.MouseRight).InCorner(104f, 324f);
        return actions;
    }

    /// <summary>
    /// Sprint and the button for taking off or landing have the same corner positions in both
    /// groups, so they stay under the thumb when the sub-panels change places.
    /// </summary>
    private static void Moves(SceneObject onFoot, SceneObject flying, SceneBuilder scene)
    {
        onFoot.HoldButton("Jump", Icons.Jump, Key.Space).InCorner(316f, 104f);
        onFoot.HoldButton("Crouch", Icons.Crouch, Key.C).InCorner(430f, 94f, 72f);
        onFoot.HoldButton("Walk", Icons.Walk, Key.CapsLock).InCorner(528f, 94f, 72f);
        UiButton sprint = onFoot.HoldButton("Sprint", Icons.Sprint, Key.LeftShift).InCorner(316f, 232f);
        UiButton rope = onFoot.HoldButton("ShootRope", Icons.Hook, Key.Q).InCorner(224f, 324f);
        // G both takes off and lands. Each button asks for a fresh press, so that a key still held
        // after take-off does not land the hero at once.
        UiButton takeOff = onFoot.HoldButton("Fly", Icons.Flight, Key.G, needsFreshPress: true).InCorner(104f, 452f);

        flying.HoldButton("Sprint", Icons.Upgrade, Key.LeftShift).InCorner(316f, 232f);
        UiButton land = flying.HoldButton("Fly", Icons.Land, Key.G, needsFreshPress: true).InCorner(104f, 452f);

        // FlyInputs takes both buttons, as one of them lives in each sub-panel.
        scene.Wire<AnimationController>(motor =>
        {
            motor.SprintButton = sprint.SceneObject;
            motor.ShootRopeButtons = [rope.SceneObject];
            motor.FlyInputs = [takeOff.SceneObject, land.SceneObject];
        });
    }

    private static void Abilities(Animator panel, SceneBuilder scene)
    {
        SceneObject row = panel.Area("Abilities");
        UiButton kick = Ability("SuperKick", Icons.Kick, Key.Digit1);
        UiButton punch = Ability("GroundPunch", Icons.Quake, Key.Digit2);
        UiButton shot = Ability("ElectroShot", Icons.Bolt, Key.Digit3);
        UiButton slowMotion = Ability("BulletTime", Icons.Stopwatch, Key.Digit4);
        UiImage recharge = slowMotion.RechargeRing();

        // Each ability is wired on its own, so a missing one does not keep the others from getting
        // their buttons.
        scene.Wire<SuperKick>(ability => ability.SuperKickButton = kick.SceneObject);
        scene.Wire<GroundPunch>(ability => ability.GroundPunchButton = punch.SceneObject);
        // This ability's field is also called GroundPunchButton, but it must get the electro
        // shot's button.
        scene.Wire<ElectroShot>(ability => ability.GroundPunchButton = shot.SceneObject);
        scene.Wire<BulletTime>(ability =>
            (ability.Button, ability.CoolDownIndicator) = (slowMotion.SceneObject, recharge)
        );

        // Places the button by its key, 112 units apart and centred on the panel: keys 1 to 4 give
        // -168, -56, 56 and 168. The 1.5 is half the span of four keys, so a fifth would need 2.
        // Buttons start hidden.
        UiButton Ability(string name, Icon icon, Key key) =>
            row.HoldButton(name, icon, key, needsFreshPress: true)
                .Centred(Align.Bottom, (key - Key.Digit1 - 1.5f) * 112f, 104f, ControlWidgets.ButtonSide)
                .Hidden();
    }

    private static void WeaponSelector(Animator panel, SceneBuilder scene)
    {
        UiImage card = panel.Selector("Weapon", "SwitchWeapon");
        // The fist stands in the picture until the weapon controller sets another.
        UiImage picture = card.Image("Picture", Icons.Fist.Plain).Inset(68f, 10f, 68f, 46f);
        picture.KeepAspect = true;
        UiText ammo = card.Label("", TextStyle.Hud with { Size = 26f }, name: "Ammo").Band(84f, 32f);
        scene.Wire<Player>(player =>
        {
            // The player may have no weapon controller; both assignments are then skipped and the
            // card keeps its first picture and empty ammo text.
            WeaponController? weapons = player.Get<WeaponController>();
            weapons?.WeaponImage = picture;
            weapons?.AmmoText = ammo;
        });
    }

    private static void Interactions(Animator panel, SceneBuilder scene, Action openShop)
    {
        // The instance is looked up at the click, not here, so the manager need not be awake while
        // the panel is built. The metro prompt does the same.
        UiButton getIn = Prompt(
            panel,
            "GetIn",
            "Get in",
            Icons.Car,
            () => PlayerInteractionsManager.Instance.GetIntoVehicle()
        );
        UiButton shop = Prompt(panel, "Shop", "Shop", Icons.Pistol, openShop);
        UiButton metro = Prompt(panel, "Metro", "Metro", Icons.Metro, () => MetroManager.Instance.GetInMetro());
        // A car can stand by the stairs, and then both buttons are shown.
        metro.UiRect.AnchoredPosition += new Vector2(0f, 140f);

        // The two tuples are matched by position, so a new button must take the same place in
        // both.
        scene.Wire<PlayerInteractionsManager>(interactions =>
        {
            (interactions.GetInVehicleButton, interactions.GetInShopButton, interactions.GetInMetroButton) = (
                getIn,
                shop,
                metro
            );
            // The prompt is created with the car's icon; this set supplies one picture for each
            // kind of vehicle.
            interactions.GetInSprites = new SpritesForGetInButton
            {
                Car = Icons.Car.Prompt,
                Motorbike = Icons.Motorbike.Prompt,
                Bicycle = Icons.Bicycle.Prompt,
                Tank = Icons.Tank.Prompt,
                Copter = Icons.Helicopter.Prompt,
                Mech = Icons.Mech.Prompt,
                Boat = Icons.Boat.Prompt,
            };
        });
    }
}
