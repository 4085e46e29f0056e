/*
 * Builds the garage section: the scene objects, the page and the popups. Build fills a
 * GarageManager from the shipped tables, so a bad table can throw here unless Tables.Check has
 * already read them. A single GarageUI is shared by the page, the popups and the scene object that
 * carries the manager.
 */
using BlueLine.Content.World;
using BlueLine.Game.Garage;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;

namespace BlueLine.Content.Menus;

/// <summary>The garage, and the depot that stands behind the whole menu.</summary>
public static class GarageSection
{
    public static MenuSection Build()
    {
        var ui = new GarageUI();
        // A train's row number is also its track: the third row, index 2, stands at
        // Depot.Pivots[2], so there must be a pivot for each row. Items keep the table's order, on
        // which the indexes passed by WorkshopPopups rely.
        var manager = new GarageManager
        {
            m_trains = [.. Tables.Shipped.Trains.Select((row, track) => row.ToTrain(Models(row.Id, track)))],
            m_items = [.. Tables.Shipped.Items.Select(row => row.ToItem())],
        };
        return new MenuSection
        {
            // The camera starts first, so that it hears the manager name the first train.
            Objects =
            [
                CameraPivot(),
                new SceneObject("Garage").With(manager, ui).Containing(manager.m_trains.SelectMany(train => train.m_prefabs)),
                Depot.Create(),
            ],
            Pages = [GaragePage.Build(ui)],
            Popups =
            [
                TrainPopups.Information(ui.m_informationPopup = new()),
                TrainPopups.Purchase(ui.m_purchasePopup = new()),
                WorkshopPopups.Upgrades(ui.m_upgradePopup = new()),
                WorkshopPopups.Repairs(ui.m_repairPopup = new()),
                WorkshopPopups.Item(ui.m_itemPopup = new()),
            ],
        };
    }

    /// <summary>
    /// Levels count from 1 but the array from 0, so the model for level 3 is at index 2. A train's
    /// models all stand on the same spot, hence each starts hidden.
    /// </summary>
    private static SceneObject[] Models(string id, int track) =>
    [
        .. Enumerable.Range(1, TrainData.MaxWagonsLevel)
            .Select(level => TrainModel.Create(id, TrainController.CarsAt(level)).Root.At(Depot.Pivots[track].X, 0, 0).Hidden()),
    ];

    private static SceneObject CameraPivot() => new SceneObject("Garage camera") { LocalPosition = Depot.Pivots[0] }
        .With(new CamareGarageController([.. Depot.Pivots], new Extent(Depot.CameraMin, Depot.CameraMax)))
        .Containing(Depot.CreateCamera());
}
