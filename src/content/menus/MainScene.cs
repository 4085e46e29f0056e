/*
 * Assembles the menu scene from its sections. The controllers are created first, because building
 * the sections and the screen fills in their fields. The pages and popups are then gathered,
 * registered by class name and stacked from back to front in one screen.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Online;
using BlueLine.Game.Save;

namespace BlueLine.Content.Menus;

/// <summary>The menu. It stacks the screens of its sections, and registers each under the name of its class.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var general = new GeneralUI();
        var back = new BackButton();
        var store = StoreSection.Build();
        MenuSection[] sections =
        [
            MainPage.Build(general),
            GarageSection.Build(),
            StationsSection.Build(),
            PlaySection.Build(),
            GiftsSection.Build(),
            ProfileSection.Build(),
            SettingsSection.Build(),
        ];

        List<Widget> pages = [.. sections.SelectMany(section => section.Pages)];
        List<Widget> popups = [.. sections.SelectMany(section => section.Popups)];
        // The store's pages are registered with the others but stacked apart, so that they lie in
        // front of the wallet and the NotEnoughPopups. Those popups are not registered here; their
        // own NotEnoughUI holds them.
        var registry = new SceneUI
        {
            m_elementsList = [.. Register([.. pages, .. store.Pages], ElementType.Page), .. Register(popups, ElementType.Popup)],
        };
        // The order counts: the registry's object comes first, then the sections' objects with the
        // store's last, then the screen.
        return
        [
            new SceneObject("Menu").With(registry, general, back, new InAppReviewController()),
            .. sections.Append(store).SelectMany(section => section.Objects),
            Screen(
                Layer.Scene,
                Stack(pages),
                Stack(popups).With(new PopupPile()),
                Stack(Wallet(general)).InSafeArea(),
                NotEnoughPopups.Build(),
                Stack(store.Pages),
                Stack(BackArrow(BackButton.OnButtonClick).Hidden().As(out back.m_backButton), FrameRate()).InSafeArea(),
                Curtain().As(out general.m_lockPanel)),
        ];
    }

    /// <summary>
    /// The name is that of the element's actual class, such as "GeneralMainPage", so renaming a
    /// screen's class changes the name it is registered under.
    /// </summary>
    private static IEnumerable<Element> Register(IEnumerable<Widget> screens, ElementType type) =>
        from screen in screens
        let element = screen.Get<InterfaceElement>()
        select new Element(element.GetType().Name, element, type);

    private static Widget Wallet(GeneralUI general) => Row(
            Readouts.Balance(CurrencyType.Money, general.OpenMoneyStore),
            Readouts.Balance(CurrencyType.Blueprints, general.OpenBlueprintsStore))
        .Anchored(Anchor.TopRight)
        .Inset(Pages.Margin);

    private static Widget FrameRate() => Readouts.FrameRate().Anchored(Anchor.BottomRight).Inset(new Edges(10, 4));

    /// <summary>
    /// Stacked last and blocking, so it covers the whole menu; its time comes from
    /// GeneralUI.LockSeconds, which keeps the two in step.
    /// </summary>
    private static Widget Curtain() =>
        new Widget("curtain").On(new PanelSprite(Palette.Night)).Blocking().With(new Vanish(GeneralUI.LockSeconds));
}
