using Grimhaul.Combat.Weapons;
using Grimhaul.Progression.Research;
using Grimhaul.Relics.Choices;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Docking;

namespace Grimhaul.Train;

/// <summary>
/// The train: its bodies from front to back, the state of each body and the equipment of each carriage, kept in step,
/// and the carriage on its way to join them. Only these entry points change them. A zombie aims at a place among
/// <see cref="Cars"/>, so whatever moves or removes a carriage makes the whole horde choose again, and no aim can
/// outlive the carriage it meant.
/// </summary>
/// <param name="enemies">The run's horde, whose aims the train keeps valid.</param>
internal sealed class TrainCarriages(List<Enemy> enemies)
{
    // The carriage preview swaps the contents of these lists, so they are emptied in place and never copied.
    private readonly List<CarState> states = [];
    private readonly List<WeaponCar> cars = [];
    private readonly List<SceneObject> order = [];

    /// <summary>How many carriages of each type were attached this run.</summary>
    private readonly int[] attached = new int[CarriageTypes.Count];

    /// <summary>How many of <see cref="cars"/> are of each type, so that the horde's questions about a type the train
    /// lacks need not walk the carriages.</summary>
    private readonly int[] carried = new int[CarriageTypes.Count];

    /// <summary>One for each body of the train, the locomotive's first.</summary>
    public ListView<CarState> States => states;

    /// <summary>One for each carriage; the locomotive has none.</summary>
    public ListView<WeaponCar> Cars => cars;

    /// <summary>The bodies of the train from front to back.</summary>
    public ListView<SceneObject> Order => order;

    /// <summary>No body of the train is left standing.</summary>
    public bool AllWrecked => states.TrueForAll(state => state.wrecked || !state.car.Exists);

    /// <summary>How many different types of carriage were attached this run.</summary>
    public int TypesAttached => attached.Length - attached.AsSpan().Count(0);

    /// <summary>The body at the head, which never leaves. The carriage preview lends it one of its own.</summary>
    public SceneObject Locomotive { get; private set; } = null!;

    /// <summary>A won or bought carriage on its way from the card to the train.</summary>
    public CarriageFlight? Flight { get; private set; }

    /// <summary>In front of the tail boosters, and of any wrecks that trail directly before them.</summary>
    public int NewCarriagePlace
    {
        get
        {
            int place = TailBoosterStart;
            while (place > 1 && StateOf(order[place - 1]) is { wrecked: true })
                place--;
            return place;
        }
    }

    /// <summary>The place of the first tail booster, or the length of the train when it has none.</summary>
    private int TailBoosterStart
    {
        get
        {
            int place = 0;
            while (place < order.Count && !IsTailBooster(order[place]))
                place++;
            return place;
        }
    }

    /// <summary>Kept, so that ordering the train allocates nothing.</summary>
    private Predicate<SceneObject> TailBoosterTest => field ??= IsTailBooster;

    /// <summary>The locomotive is wrecked or has no health left, which loses the run.</summary>
    public bool TrainDefeated => StateOf(Locomotive) is { wrecked: true } or { health: <= 0 };

    /// <summary>The body's state, or null for one that is not on the train.</summary>
    public CarState? StateOf(SceneObject? body)
    {
        // By index rather than through an enumerator: the horde asks this thousands of times a step.
        for (int i = 0; i < states.Count; i++)
            if (states[i].car == body)
                return states[i];
        return null;
    }

    /// <summary>The body's equipment, or null for the locomotive, which has none.</summary>
    public WeaponCar? CarOf(SceneObject? body)
    {
        foreach (WeaponCar car in cars)
            if (car.body == body)
                return car;
        return null;
    }

    /// <summary>The weapon carriage nearest the front, or null.</summary>
    public WeaponCar? FirstWeapon => OutermostWeapon(0, 1);

    /// <summary>The weapon carriage nearest the back, or null.</summary>
    public WeaponCar? LastWeapon => OutermostWeapon(order.Count - 1, -1);

    /// <summary>The side-weapon sockets still empty on the bodies that stand in the train.</summary>
    public int FreeSideMounts
    {
        get
        {
            int free = 0;
            foreach (SceneObject body in order)
                if (body is { Exists: true, Active: true } && StateOf(body) is { } state)
                    free += (state.leftWeapon == null ? 1 : 0) + (state.rightWeapon == null ? 1 : 0);
            return free;
        }
    }

    /// <summary>The carriage at a place among the carriages, counted from the front without the locomotive.</summary>
    public SceneObject? AttachedAt(int position)
    {
        foreach (SceneObject body in order)
            if (body != Locomotive && position-- == 0)
                return body;
        return null;
    }

    public SceneObject? FirstAttachedCar => AttachedAt(0);

    public SceneObject? LastAttachedCar => AttachedAt(order.Count - (order.Contains(Locomotive) ? 2 : 1));

    /// <summary>Only an odd number of carriages has a middle one.</summary>
    public SceneObject? MiddleAttachedCar
    {
        get
        {
            int count = order.Count - (order.Contains(Locomotive) ? 1 : 0);
            return count % 2 == 1 ? AttachedAt(count / 2) : null;
        }
    }

    public int CountOf(CarriageType type) => carried.Of(type);

    /// <summary>How many carriages of a type are on the train and not wrecked.</summary>
    public int CountWorking(CarriageType type)
    {
        if (carried.Of(type) == 0)
            return 0;
        int count = 0;
        foreach (WeaponCar car in cars)
            count += car.type == type && StateOf(car.body) is { wrecked: false } ? 1 : 0;
        return count;
    }

    /// <summary>The engines that pull: the working auxiliary engines, and the locomotive unless it is wrecked.</summary>
    public int ActiveEngineCount =>
        CountWorking(CarriageType.AuxiliaryEngine) + (StateOf(Locomotive) is { wrecked: false } ? 1 : 0);

    private WeaponCar? OutermostWeapon(int start, int step)
    {
        for (int i = start; i >= 0 && i < order.Count; i += step)
            if (CarOf(order[i]) is { } car && WeaponCatalog.IsWeaponCar(car.type))
                return car;
        return null;
    }

    public delegate bool NeighbourTest(WeaponCar neighbour, CarState state, WeaponCar car);

    /// <summary>How many of the two carriages beside one pass the test. The locomotive never does.</summary>
    public int Neighbours(WeaponCar car, NeighbourTest test)
    {
        int position = order.IndexOf(car.body);
        return position < 0 ? 0 : Score(position - 1) + Score(position + 1);

        int Score(int index) =>
            index >= 0
            && index < order.Count
            && CarOf(order[index]) is { } other
            && StateOf(other.body) is { } state
            && test(other, state, car)
                ? 1
                : 0;
    }

    public bool IsTailBooster(SceneObject body) => CarOf(body) is { type: CarriageType.TailBooster };

    /// <summary>Two places may trade bodies when both are tail boosters or neither is.</summary>
    public bool CanSwap(int place, int other) =>
        (uint)place < order.Count
        && (uint)other < order.Count
        && IsTailBooster(order[place]) == IsTailBooster(order[other]);

    /// <summary>
    /// Moves the tail boosters to the back, them and the other bodies each in their order. Every aim holds, since the
    /// carriages keep their places among themselves.
    /// </summary>
    public void KeepTailBoostersLast() => ListOrder.KeepTailItemsLast(order, TailBoosterTest);

    /// <summary>The body that the convoy's effects come from: the locomotive, or once it is gone the first still driving.</summary>
    public SceneObject LeadAnchor() =>
        Locomotive.Active ? Locomotive : order.Find(body => body.ActiveInHierarchy) ?? Locomotive;

    /// <summary>The middle of the bodies still driving; a convoy's vehicles drive apart.</summary>
    public Vector2 ConvoyCenter()
    {
        var (sum, count) = (Vector2.Zero, 0);
        foreach (SceneObject body in order)
            if (body.ActiveInHierarchy)
                (sum, count) = (sum + body.Position, count + 1);
        return count > 0 ? sum / count : Locomotive.Position;
    }

    public void CountAttached(CarriageType type) => attached.Of(type)++;

    /// <summary>Makes a body that has joined the train its locomotive.</summary>
    public void LeadWith(SceneObject body) => Locomotive = body;

    /// <summary>Couples a body at <paramref name="place"/> in the order.</summary>
    public void Join(CarState state, int place)
    {
        order.Insert(place, state.car);
        states.Add(state);
    }

    /// <summary>Gives a body its equipment record, last among the carriages, where no zombie aims yet.</summary>
    public void Equip(WeaponCar car)
    {
        cars.Add(car);
        carried.Of(car.type)++;
    }

    /// <summary>Takes a carriage off the train for good and destroys it, with its bars.</summary>
    public void Remove(SceneObject body)
    {
        int index = states.FindIndex(state => state.car == body);
        if (index >= 0)
        {
            states[index].healthBar?.Destroy();
            states[index].wreckMarker?.Destroy();
            states.RemoveAt(index);
        }
        cars.RemoveAll(car => car.body == body);
        CountCarried();
        order.Remove(body);
        body.Destroy();
        ChooseTargetsAgain();
    }

    /// <summary>Swaps two neighbours in the order, as the player asks at a supply station.</summary>
    public void Swap(int place, int other)
    {
        (order[place], order[other]) = (order[other], order[place]);
        ChooseTargetsAgain();
    }

    /// <summary>Gives a new carriage an old one's place among the carriages, and puts it just ahead.</summary>
    public void PutInPlaceOf(WeaponCar newcomer, WeaponCar old)
    {
        cars.Remove(newcomer);
        cars.Insert(cars.IndexOf(old), newcomer);
        order.Remove(newcomer.body);
        order.Insert(order.IndexOf(old.body), newcomer.body);
        ChooseTargetsAgain();
    }

    /// <summary>Takes a body out of the order alone, so that nothing places it on the rails; it still fights.</summary>
    public void TakeOutOfLine(SceneObject body) => order.Remove(body);

    /// <summary>Destroys every carriage and leaves the locomotive alone. Returns its state, if any.</summary>
    public CarState? ClearToLocomotive()
    {
        CarState? engine = null;
        for (int i = states.Count - 1; i >= 0; i--)
        {
            CarState state = states[i];
            if (state.car == Locomotive)
            {
                engine = state;
                continue;
            }
            state.healthBar?.Destroy();
            state.wreckMarker?.Destroy();
            states.RemoveAt(i);
        }
        foreach (WeaponCar car in cars)
            car.body?.Destroy();
        cars.Clear();
        CountCarried();
        order.Clear();
        order.Add(Locomotive);
        Array.Clear(attached);
        ChooseTargetsAgain();
        return engine;
    }

    /// <summary>Leaves the locomotive standing alone and as good as new.</summary>
    public void ResetTrain(ResearchSave research)
    {
        if (ClearToLocomotive() is { } engine)
            LocomotiveRenewal.RenewLocomotive(engine, research);
        Locomotive.Active = true;
    }

    /// <summary>Empties the train for a stage of its own; the returned action puts the run's train back.</summary>
    public Action SetAside()
    {
        var (keptStates, keptCars, keptOrder) = (states.ToArray(), cars.ToArray(), order.ToArray());
        SceneObject keptLocomotive = Locomotive;
        states.Clear();
        cars.Clear();
        CountCarried();
        order.Clear();
        return () =>
        {
            Refill(states, keptStates);
            Refill(cars, keptCars);
            CountCarried();
            Refill(order, keptOrder);
            Locomotive = keptLocomotive;
        };

        static void Refill<T>(List<T> list, T[] kept)
        {
            list.Clear();
            list.AddRange(kept);
        }
    }

    /// <summary>A carriage won on a card lifts off from the picked card's icon.</summary>
    public void BeginCarriageFlight(int choice, CarriageType type) =>
        Flight = new CarriageFlight
        {
            choice = choice,
            type = type,
            start = ChoiceLayout.PickedCarriageIcon(choice),
        };

    /// <summary>A bought carriage lifts off from the shop's shelf, at its size there.</summary>
    public void BeginShopCarriageFlight(CarriageType type, Vector2 start, bool markII) =>
        Flight = new CarriageFlight
        {
            type = type,
            start = start,
            startSize = 76.32f,
            fromShop = true,
            markII = markII,
        };

    /// <summary>Ends the flight, and the landed carriage's bounce with it.</summary>
    public void EndFlight()
    {
        Flight?.body?.LocalScale = Vector2.One;
        Flight = null;
    }

    private void CountCarried()
    {
        Array.Clear(carried);
        foreach (WeaponCar car in cars)
            carried.Of(car.type)++;
    }

    /// <summary>Every zombie goes for the locomotive until it picks a carriage again.</summary>
    private void ChooseTargetsAgain()
    {
        foreach (Enemy enemy in enemies)
            enemy.targetCar = GrimhaulPrototype.LocomotiveTarget;
    }
}
