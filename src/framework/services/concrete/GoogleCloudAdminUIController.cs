namespace BlueLine.Framework.Services.Concrete;

/// <summary>Holds a sample key and value for trying out cloud storage.</summary>
public sealed class GoogleCloudAdminUIController : Component
{
    public string tempData = "TEST_STRING";
    public string tempData_key = "TEST_KEY";
}
