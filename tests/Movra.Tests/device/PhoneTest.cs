using Movra.Device;

namespace Movra.Tests;

/// <summary>A test with the save service and a phone, whose computer only notes what it is asked.</summary>
public abstract class PhoneTest : SaveTest
{
    protected PhoneTest()
    {
        Phone = new Phone(Computer = new SimulatedComputer(Application.DataPath));
        World.Host.Provide<IDevice>(Phone);
        Phone.SwitchOn();
    }

    protected Phone Phone { get; }

    protected SimulatedComputer Computer { get; }
}
