namespace BlueLine.Desktop.Ui;

/// <summary>The layers of a panel, from back to front.</summary>
internal enum PanelLayer
{
    Halo,
    Fill,
    Border,
}
