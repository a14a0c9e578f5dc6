namespace Quarlo.SDK;

/// <summary>A module of the facade, started once the SDK is ready.</summary>
public interface IQuarloSDKListener
{
    void OnInit();

    void OnDestroy();
}
