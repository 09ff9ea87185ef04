using Grimhaul.Relics;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Stations;
using Grimhaul.Train.Workshop;
using Grimhaul.Train.Workshop.Screens;

namespace Grimhaul.Playtest.Pilots;

/// <summary>Does one thing a call at whichever stop the train is held at, leaving last of all.</summary>
internal sealed class StationPilot(Driver driver, Hands hands, GrimhaulPrototype game, Taste taste)
{
    private const float PixelsPerNotch = 60;

    /// <summary>A relic makes restocks free, so their price alone would never end them.</summary>
    private const int MostRestocks = 5;

    /// <summary>More carriages than any train has.</summary>
    private const int MaxCards = 40;

    /// <summary>Before the supply station a damaged train keeps its repair money.</summary>
    private long Spendable => game.storedCoins - (game.supply.Visited ? 0 : TotalRepairCost);

    private long TotalRepairCost =>
        RepairPrices.StationTotalRepairCost(
            game.carriages.States,
            game.endlessMode,
            game.run.EndlessKilometres,
            game.selectedLevel
        );

    private int RepairCost(SceneObject body) =>
        RepairPrices.StationRepairCost(
            game.carriages.StateOf(body),
            game.endlessMode,
            game.run.EndlessKilometres,
            game.selectedLevel
        );

    public void Act()
    {
        if (game.run.forks.Active >= 0)
            ChooseBranch(Taste.Branch(game.routeForks[game.run.forks.Active]));
        else if (game.supply.Docked)
            Resupply();
        else if (game.toll.Open)
            PayToll();
        else if (game.conversion.Open)
            Convert();
        else if (game.recycling.Open)
            Recycle();
        else if (RoadsideShops.IsWorkshop(game.selectedLevel, game.shops.Active))
            Retrofit();
        else if (!game.shopCounter.ShopBusy)
            Shop();
    }

    /// <summary>By its key, or for a pad player by the button on its card.</summary>
    private void ChooseBranch(int branch)
    {
        if (hands.Pad)
            hands.Click(ForkScreen.BranchButton(branch));
        else
            hands.Press(Key.Digit1 + branch);
    }

    private void Shop()
    {
        var affordable = Enumerable
            .Range(0, RoadsideShops.Slots)
            .Where(slot => !game.shops.Sold(slot) && game.shops.ShopItemPrice(slot, game) <= Spendable);
        if (Best(affordable, slot => taste.Offer(game.shops.OfferAt(slot))) is { } best)
            hands.Click(ShopScreen.BuyButton(best));
        else if (
            game.shops.RefreshCount < MostRestocks
            && Spendable >= 5 * Max(game.shops.ShopRefreshPrice(game, game.HasRelic(RelicId.GamblersDice)), 20)
        )
            hands.Click(ShopScreen.RestockButton);
        else
            hands.Click(ShopScreen.ContinueButton);
    }

    private void Retrofit()
    {
        if (game.shops.WorkshopResultOpen)
        {
            hands.ClickAnyButton();
            return;
        }
        int cards = game.carriages.Cars.Count + 1;
        var affordable = Enumerable
            .Range(0, cards)
            .Where(card =>
                game.workshopCards.WorkshopCar(card, game.carriages) is var car
                && Retrofits.CanStrengthenCar(game, car)
                && Retrofits.WorkshopPrice(game, game.shops.Active, car) <= Spendable
            );
        if (
            game.shops.WorkshopUsed(game.shops.Active)
            || Best(affordable, card => taste.Owned(game.workshopCards.WorkshopCar(card, game.carriages)))
                is not { } best
        )
        {
            hands.Click(WorkshopScreen.ContinueButton);
            return;
        }
        ClickCard(WorkshopScreen.Strip, WorkshopScreen.CardPitch, cards, best, buttonY: 218, card =>
            card != game.shops.WorkshopSelection
            && Retrofits.CanStrengthenCar(game, game.workshopCards.WorkshopCar(card, game.carriages))
        );
        hands.Click(WorkshopScreen.ConfirmButton);
    }

    private void Resupply()
    {
        bool Affordable(long price) => price > 0 && price <= game.storedCoins;
        int next = game.carriages.Order.FindIndex(body => Affordable(RepairCost(body)));
        if (Affordable(TotalRepairCost))
            hands.Click(SupplyScreen.RepairAllButton.Moved(SupplyScreen.Shift, 0));
        else if (next >= 0)
            RepairOne(next);
        else
            hands.Click(SupplyScreen.ContinueButton.Moved(SupplyScreen.Shift, 0));
    }

    private void RepairOne(int place)
    {
        Rect strip = SupplyScreen.Viewport.Moved(SupplyScreen.Shift, 0);
        // The train runs from the right-hand end of the strip, the locomotive first.
        float x =
            SupplyScreen.SupplyContentWidth(game.carriages.Order.Count) - 12 - SupplyScreen.CardPitch * (place + 0.5f);
        if (hands.Pad)
        {
            PadWalkStrip(strip, () => new Vector2(strip.X + x - game.supply.Scroll.X, strip.Y + 236));
            return;
        }
        driver.MoveMouse(strip.Centre.X, strip.Centre.Y);
        driver.TurnWheel((game.supply.Scroll.X - x + strip.Width / 2) / SupplyScreen.WheelStep);
        hands.Click(strip.X + x - game.supply.Scroll.X, strip.Y + 236);
    }

    /// <summary>
    /// As a pad player finds a card's button that lies beyond the strip's edge: the focus walks along the strip on
    /// whatever buttons of it are live, which the strip scrolls after, until the button shows; then A presses it. The
    /// buttons of the cards in view may all be greyed out, as a row of intact carriages' repairs.
    /// </summary>
    /// <param name="wanted">The button's centre on the canvas, as the strip has scrolled now.</param>
    private void PadWalkStrip(Rect strip, Func<Vector2> wanted)
    {
        driver.Step();
        for (int step = 0; step < 2 * MaxCards; step++)
        {
            Vector2 target = wanted();
            if (target.X > strip.X + PixelsPerNotch && target.X < strip.Right - PixelsPerNotch)
            {
                driver.PadPress(target);
                return;
            }
            // While every button is greyed out, as while the workers are called back aboard, there is nothing to
            // walk yet: the player waits, and so does the pilot, until its next turn.
            if (driver.Buttons().Count == 0)
                return;
            List<Vector2> live = [.. driver.Buttons().Where(button => InStrip(strip, button))];
            if (live.Count == 0)
                throw new PlaytestFailure(
                    $"The strip at {strip} shows no live button that the pad can walk it by, on a screen with {WayOut.Whereabouts(driver)}"
                );
            driver.PadFocusOn(live.MinBy(button => Abs(button.X - target.X)));
            driver.TapDPad(((int)Sign(target.X - strip.Centre.X), 0));
            driver.Step();
        }
        throw new PlaytestFailure($"The pad's walk along the strip at {strip} never brought {wanted()} into view.");
    }

    private static bool InStrip(Rect strip, Vector2 point) =>
        point.X > strip.X && point.X < strip.Right && point.Y > strip.Y && point.Y < strip.Bottom;

    private void PayToll()
    {
        if (Worst(game.TollBooth.CanSurrenderCar) is not { } worst)
        {
            hands.Click(TollScreen.AbandonButton);
            return;
        }
        ClickCarriage(TollScreen.Strip, TollScreen.CardPitch, worst, buttonY: 215, index =>
            index != game.toll.Selection && game.TollBooth.CanSurrenderCar(index)
        );
        hands.Click(TollScreen.ConfirmButton);
    }

    /// <summary>Turns the poorest carriage into a copy of the best.</summary>
    private void Convert()
    {
        if (
            !game.conversion.Used
            && Worst(index => game.CarOperational(game.carriages.Cars[index].body)) is { } worst
            && Best(Carriages(index => game.conversionBench.CanConvertCar(worst, index)), Worth) is { } best
        )
        {
            ClickCarriage(ConversionScreen.Strip, ConversionScreen.CardPitch, worst, buttonY: 190, index =>
                index != game.conversion.Source && game.CarOperational(game.carriages.Cars[index].body)
            );
            ClickCarriage(ConversionScreen.Strip, ConversionScreen.CardPitch, best, buttonY: 248, index =>
                index != game.conversion.Template && game.conversionBench.CanConvertCar(worst, index)
            );
            hands.Click(ConversionScreen.ConfirmButton);
        }
        else
            hands.Click(ConversionScreen.LeaveButton);
    }

    /// <summary>A tenth more for all the rest only pays in a long train.</summary>
    private void Recycle()
    {
        if (game.carriages.Cars.Count > 6 && Worst(game.recyclingPress.CanRecycleCar) is { } worst)
        {
            ClickCarriage(RecyclingScreen.Strip, RecyclingScreen.CardPitch, worst, buttonY: 273, index =>
                index != game.recycling.Selection && game.recyclingPress.CanRecycleCar(index)
            );
            hands.Click(RecyclingScreen.ConfirmButton);
        }
        else
            hands.Click(RecyclingScreen.LeaveButton);
    }

    private static int? Best(IEnumerable<int> options, Func<int, int> worth) =>
        options.Cast<int?>().MaxBy(option => worth(option!.Value));

    private int? Worst(Func<int, bool> allowed) => Best(Carriages(allowed), index => -Worth(index));

    private int Worth(int index) => taste.Owned(game.carriages.Cars[index]);

    private IEnumerable<int> Carriages(Func<int, bool> allowed) =>
        Enumerable.Range(0, game.carriages.Cars.Count).Where(allowed);

    private void ClickCarriage(Rect strip, float pitch, int index, float buttonY, Func<int, bool> live) =>
        ClickCard(strip, pitch, game.carriages.Cars.Count, index, buttonY, live);

    /// <summary>Winds a strip of cards back to its start, then on until the card shows.</summary>
    /// <param name="live">Whether a card's button can be pressed now; the D-pad passes over those greyed out.</param>
    private void ClickCard(Rect strip, float pitch, int cards, int card, float buttonY, Func<int, bool> live)
    {
        if (hands.Pad)
        {
            PadPickCard(strip, buttonY, Enumerable.Range(0, card).Count(live), fromRight: false);
            return;
        }
        float scroll = Clamp(pitch * card, 0, Max(0, pitch * cards - strip.Width));
        driver.MoveMouse(strip.Centre.X, strip.Centre.Y);
        driver.TurnWheel(pitch * cards / PixelsPerNotch);
        driver.TurnWheel(-scroll / PixelsPerNotch);
        hands.Click(strip.X + pitch * (card + 0.5f) - scroll, strip.Y + buttonY);
    }

    /// <summary>
    /// As a pad player does it: the focus goes onto the row of card buttons, to its end, and so many steps back, while
    /// the strip scrolls along with it.
    /// </summary>
    /// <param name="steps">The live buttons of the row before the card's, as the D-pad passes over greyed ones.</param>
    private void PadPickCard(Rect strip, float buttonY, int steps, bool fromRight)
    {
        // The focus moves among the buttons drawn in the frame before, so a screen that opened in the last one shows
        // none of its own yet.
        driver.Step();
        if (driver.Buttons().Count == 0)
            return;
        float row = strip.Y + buttonY;
        bool InRow(Vector2 point) => Abs(point.Y - row) < 30 && point.X < CanvasWidth && point.X > 0;
        if (
            driver.Buttons().Where(InRow).DefaultIfEmpty(new(-1)).MinBy(point => Abs(point.X - strip.Centre.X)) is
            { X: >= 0 } start
        )
            driver.PadFocusOn(start);
        else
            throw new PlaytestFailure(
                $"The strip at {strip} shows no card at y {row} that the pad can reach, on a screen with {WayOut.Whereabouts(driver)}"
            );
        (int X, int Y) outward = fromRight ? (1, 0) : (-1, 0);
        for (int step = 0; step < 2 * MaxCards && NextInRow(outward); step++)
            driver.TapDPad(outward);
        for (int step = 0; step < steps; step++)
            driver.TapDPad((-outward.X, 0));
        driver.PressPad(JoystickButton.A);
    }

    /// <summary>
    /// Whether the D-pad would take the focus to another of the same row: a button, or a card that takes a press as a
    /// whole, of the same size and at the same height.
    /// </summary>
    private bool NextInRow((int X, int Y) direction)
    {
        var buttons = game.padFocus.Candidates.ToList();
        if (game.padFocus.FocusedButton is not { Screen: var focused })
            return false;
        PadButtonId? next = FocusGeometry.Neighbour(buttons, focused, direction);
        return buttons.Find(button => button.Id == next) is { Screen: var screen }
            && Vector2.Distance(screen.Size, focused.Size) < 2
            && Abs(screen.Centre.Y - focused.Centre.Y) < 2;
    }
}
