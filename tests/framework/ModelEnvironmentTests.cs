/*
 * Checks what a model has been given by the time it is used: saved data through IDataHandler, and
 * balance tables through IBalanceHandler or fields marked with InjectBalance. The data test saves
 * from a scene model, relaunches the game and reads the values back in a new one. The balance test
 * fills a table from JSON rows and lets the model manager create a model that wants it in several
 * shapes.
 */
using System.Collections;
using Architecture.Common;
using Architecture.Core.Model;
using Architecture.Providers.Balance;
using BlueLine.Framework.Core.Examples;
using Game.GameSetups;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class ModelEnvironmentTests
{
    [Fact]
    public void AModelsDataIsInPlaceWhenItStartsAndSurvivesARelaunch()
    {
        using var game = Launch();
        var diary = OpenDiary();
        // Nothing is stored yet. The fields start as -1 and null, so these zeros prove that
        // defaults were injected.
        Assert.Equal((0, 0, 0), (diary.Count, diary.Stops.Count, diary.Profile.Level));

        (diary.Count, diary.Stops, diary.Profile) = (3, ["Obolon"], new Profile { Level = 2 });
        diary.Save();
        game.Relaunch();
        game.Frame();
        diary = OpenDiary();

        Assert.Equal((3, "Obolon", 2), (diary.Count, diary.Stops.Single(), diary.Profile.Level));
        // A value is stored under its type's full name unless the type carries a SerializationKey,
        // as Profile does.
        Assert.Equal(("3", """{"Level":2}"""), (Prefs.GetString("System.Int32"), Prefs.GetString("profile")));
    }

    [Fact]
    public void ANewModelGetsItsTablesThroughItsInterfaceAndItsMarkedFields()
    {
        using var game = Launch();
        var (table, typeName) = (new ScriptableBalance(), typeof(Fare).AssemblyQualifiedName!);
        const string Rows = """[{ "coins": 2 }, { "coins": 5 }]""";
        // Tuple elements run from left to right: the first call fills the table, and the same call
        // repeated reports false.
        Assert.Equal((true, false), (table.Initialize(typeName, Rows), table.Initialize(typeName, Rows)));
        Assert.False(table.Initialize("NoSuchRow", "[]"));
        // Must exist before the Till is created, because the tables are expected in a new model.
        using var balance = new BalanceManager(Core.ModelManager, new BalanceCollection { assetsList = [table] });

        var till = (Till)Core.ModelManager.GetOrCreateModel(typeof(Till))!;

        Assert.Equal([new Fare(2), new Fare(5)], till.Fares);
        Assert.Equal(till.Fares, till.Table!.Cast<Fare>());
        // No table of int exists, so the field keeps its initial value and no error is logged for
        // it.
        Assert.Equal([1], till.Unprovided);
        Assert.Equal(["Till.OneFare cannot hold a whole table of Fare."], game.Errors);
    }

    private static Diary OpenDiary()
    {
        Spawn(new ArchitectureManagerExample());
        return Spawn(new Diary()).Get<Diary>();
    }

    private sealed record Fare(int Coins) : IBalance;

    [SerializationKey("profile")]
    private sealed class Profile
    {
        public int Level;
    }

    /// <summary>
    /// Asks for the Fare table through the interface and through an array, and also marks a single
    /// Fare, which cannot hold a table and is logged.
    /// </summary>
    private sealed class Till : Model, IBalanceHandler<Fare>
    {
        [InjectBalance] public Fare[] Fares = [];
        [InjectBalance] public Fare OneFare = new(0);
        [InjectBalance] public int[] Unprovided = [1];

        public IList? Table { get; private set; }

        public void InjectBalance(IList? table) => Table = table;
    }

    private sealed class Diary : ModelMono, IDataHandler<int>, IDataHandler<List<string>>, IDataHandler<Profile>
    {
        public int Count = -1;
        public List<string> Stops = null!;
        public Profile Profile = null!;

        /// <summary>
        /// The three Data properties differ only in type, which C# allows only as explicit
        /// interface implementations.
        /// </summary>
        int IDataHandler<int>.Data => Count;

        List<string> IDataHandler<List<string>>.Data => Stops;

        Profile IDataHandler<Profile>.Data => Profile;

        public void InjectData(int data) => Count = data;

        public void InjectData(List<string> data) => Stops = data;

        public void InjectData(Profile data) => Profile = data;

        public void Save() => Serialize();
    }
}
