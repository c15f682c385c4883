namespace Game;

/// <summary>The places where the game offers an advert.</summary>
public enum AdTagFM
{
    Add_Double_Advert = 0,
    Add_Tourist_Advert = 1,
    Add_Ticket_Advert = 2,
    Add_Visit_Advert = 3,
    Add_Offline_Advert = 4,
    Add_Viptiming_Advert = 5,
    Add_Heart_Advert = 6,
}
