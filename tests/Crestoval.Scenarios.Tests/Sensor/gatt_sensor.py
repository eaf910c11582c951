"""A python-dbusmock template: its own BlueZ, plus one Bluetooth LE device with a GATT service.

The device is only a radio. Whoever calls Exchange plays the sensor behind it.
"""

import dbus
from dbusmock import mockobject

BUS_NAME = 'org.bluez'
MAIN_OBJ = '/'
SYSTEM_BUS = True
IS_OBJECT_MANAGER = True

CONTROL = 'org.crestoval.MockSensor'
DEVICE = 'org.bluez.Device1'
SERVICE = 'org.bluez.GattService1'
CHARACTERISTIC = 'org.bluez.GattCharacteristic1'


class Radio:
    device = None
    subscriptions = 0
    is_notifying = False
    writes = []


def load(mock, _parameters):
    mock.AddTemplate('bluez5', {})


def uuid(short):
    return dbus.String(f'0000{short}-0000-1000-8000-00805f9b34fb')


def gatt_paths():
    service = Radio.device.path + '/service0010'
    return service, service + '/char0011', service + '/char0014'


def connect(device):
    device.UpdateProperties(DEVICE, {'Connected': dbus.Boolean(True)})


def disconnect(device):
    Radio.is_notifying = False
    device.UpdateProperties(DEVICE, {'Connected': dbus.Boolean(False), 'ServicesResolved': dbus.Boolean(False)})


def start_notify(_characteristic):
    Radio.subscriptions += 1
    Radio.is_notifying = True


def stop_notify(_characteristic):
    Radio.is_notifying = False


def write_value(_characteristic, value, options):
    if options.get('type') != 'command':
        raise dbus.exceptions.DBusException('Only writes without response', name='org.bluez.Error.NotSupported')
    Radio.writes.append(value)


def resolve_services(mock):
    service, notify, write = gatt_paths()
    if service not in mockobject.objects:
        mock.AddObject(service, SERVICE, {'UUID': uuid('fff0')}, [])
        mock.AddObject(notify, CHARACTERISTIC, {'UUID': uuid('fff1'), 'Value': dbus.Array([], signature='y')},
                       [('StartNotify', '', '', start_notify), ('StopNotify', '', '', stop_notify)])
        mock.AddObject(write, CHARACTERISTIC, {'UUID': uuid('fff2')}, [('WriteValue', 'aya{sv}', '', write_value)])
        for path in gatt_paths():
            mock.object_manager_emit_added(path)
    Radio.device.UpdateProperties(DEVICE, {'ServicesResolved': dbus.Boolean(True)})


@dbus.service.method(CONTROL, in_signature='ss')
def PlugIn(self, address, name):
    """An adapter that has heard the sensor and something else."""
    self.AddAdapter('hci0', 'mock')
    self.AddDevice('hci0', '11:22:33:44:55:66', 'Headphones')
    Radio.device = mockobject.objects[self.AddDevice('hci0', address, name)]
    Radio.device.AddMethods(DEVICE, [('Connect', '', '', connect), ('Disconnect', '', '', disconnect)])


@dbus.service.method(CONTROL)
def Unplug(self):
    Radio.device, Radio.is_notifying = None, False
    self.RemoveAdapterWithDevices('hci0')


@dbus.service.method(CONTROL)
def DropLink(_self):
    disconnect(Radio.device)


@dbus.service.method(CONTROL, in_signature='aay', out_signature='uaay')
def Exchange(self, frames):
    """Notifies the frames. Answers the number of the running subscription, or 0, and what has been written."""
    state = Radio.device.props[DEVICE] if Radio.device else {}
    if state.get('Connected') and not state['ServicesResolved']:
        resolve_services(self)
    for frame in frames if Radio.is_notifying else []:
        notify = mockobject.objects[gatt_paths()[1]]
        notify.UpdateProperties(CHARACTERISTIC, {'Value': dbus.Array(frame, signature='y')})
    writes, Radio.writes = Radio.writes, []
    return Radio.subscriptions if Radio.is_notifying else 0, writes
