namespace Glimora.Game;

/// <summary>The names are storage keys and resource paths. They are never shown.</summary>
public enum FaceType
{
    KoreaGirlFace,
    AfricaGirlFace,
    AfricaManFace,
    AnimalTigerFace,
    AnimalRabbitFace,
    EuropeGrilFace,
    SoGayFace,
    AsianWomenFace,
    ThailandFace,
    AsianGrilFace,
    AsianGril2Face,
    AsianGril3Face,
    AfricaGirl2Face,
    CustomFace,
}
