"""A python-dbusmock template: its own BlueZ, plus one Bluetooth LE device with a GATT service.

The device is only a radio. Whoever calls Exchange plays the sensor behind it, and each Exchange is one sixtieth of
a second of the radio's time. Configure, before PlugIn, makes it behave as BlueZ does on a bad day; without it the
radio is kind: everything is known, heard and resolved at once.
"""

import dbus
from dbusmock import mockobject

BUS_NAME = 'org.bluez'
MAIN_OBJ = '/'
SYSTEM_BUS = True
IS_OBJECT_MANAGER = True

CONTROL = 'org.crestoval.MockSensor'
ADAPTER = 'org.bluez.Adapter1'
DEVICE = 'org.bluez.Device1'
SERVICE = 'org.bluez.GattService1'
CHARACTERISTIC = 'org.bluez.GattCharacteristic1'
OBJECT_MANAGER = 'org.freedesktop.DBus.ObjectManager'
ADAPTER_PATH = '/org/bluez/hci0'

# How often a device in reach is heard while the adapter discovers, in ticks.
HEARING_TICKS = 30
SECOND_TICKS = 60
# A BR/EDR page gives up after the controller's page timeout: 0x2000 slots of 0.625 ms, 5.12 s.
PAGE_TICKS = 307
# How long after a Connect begins to wait another program removes the device, when it does.
REMOVAL_TICKS = 6


class Day:
    """How BlueZ behaves. The defaults are the kind radio's."""
    is_real = False
    is_cached = True
    name_ticks = 0
    link_ticks = 0
    resolve_ticks = 1
    export_ticks = 0
    connect_aborts = 0
    discovery_refusals = 0
    notify_refusals = 0
    power_state = 'on'
    enable_ticks = 0
    # Each of the following copies one more of BlueZ's ways; off, the radio behaves as above.
    # Device1.Disconnect keeps an LE link for this long and answers only when it is down: BlueZ's disconnect timer of
    # 2 s (device.c, device_request_disconnect). Meanwhile a Connect answers at once without changing anything, as
    # dev_connect does for a device whose LE link is up, and StartNotify is refused as not connected.
    disconnect_ticks = 0
    # Connects that succeed and whose link is then lost during service discovery (HCI reason 0x3e, or a supervision
    # timeout): Connected true, Connect answered, Connected false, and ServicesResolved never true.
    early_drops = 0
    # BlueZ's TemporaryTimeout: a device that was heard but never asked to connect is removed this long after it was
    # last heard (device.c, set_temporary_timer; dev_connect makes a device lasting). 0 keeps every device.
    temporary_ticks = 0
    # BlueZ before 5.81 answers a second LE Connect while one is pending with org.bluez.Error.Failed, "Operation
    # already in progress" (the strerror of EALREADY from device_connect_le), rather than org.bluez.Error.InProgress.
    is_old_errors = False
    # Cache=always: a device keeps its GATT objects across a disconnection, and this client keeps its notify session
    # with them. As the link comes back, BlueZ enables the notifications again itself, before ServicesResolved and with
    # no InterfacesAdded; a StartNotify for the session that it holds is answered InProgress until then and success
    # after (gatt-client.c, characteristic_start_notify).
    is_cache_kept = False
    # BlueZ before 5.66 has no PowerState on Adapter1.
    has_power_state = True
    # How long a link outlasts its sensor going out of reach (GoAway), until the supervision timeout drops it.
    supervision_ticks = 25
    # Connects whose link comes up at the controller and is lost before BlueZ answers them (interference, HCI reason
    # 0x3e, a sensor at the edge of its range). As device.c's device_remove_connection does: the waiting Connect is
    # answered org.bluez.Error.Failed "br-connection-canceled", for an LE link too, and then Connected is false.
    links_lost_while_connect_waits = 0
    # The sensor's advertising Flags lack "BR/EDR Not Supported", and its address is public. BlueZ then marks the
    # device as BR/EDR too, and seen over BR/EDR whenever it is heard (adapter.c, device_found with EIR_BREDR_UNSUP
    # clear); select_conn_bearer in device.c prefers BR/EDR unless LE was seen later, which a link made or lost over
    # LE does (device_add_connection, device_remove_connection). Over BR/EDR, Connect resolves the services by SDP and
    # pages the device; at the page timeout browse_request_complete falls back to LE and frees the request with the
    # Connect, which is never answered, while the LE connection goes on. A second Connect meanwhile is answered
    # InProgress "br-connection-busy" (connect_profiles), and a Disconnect drops the request (browse_request_cancel).
    is_dual_mode = False
    # LE links made after such a fallback that are lost as they come up, before their services are resolved.
    fallback_links_lost = 0
    # Connects during which another program removes the device (Adapter1.RemoveDevice, as a desktop panel's Forget
    # does). device.c, device_remove, cancels the attempt and frees the device with its Connect, unanswered.
    removals_while_connect_waits = 0


class Radio:
    device = None
    subscriptions = 0
    is_notifying = False
    writes = []
    tick = 0
    link = 0
    due = []
    # The Connect that waits for its link: (link, reply, error).
    pending = None
    # What became of each Connect, and of each Disconnect that cancelled one.
    history = []
    # What the radio around the adapter holds: address, name, device once BlueZ knows it, tick first heard, tick last
    # heard, and whether BlueZ may forget it.
    peers = []
    # This client holds a notify session on the sensor's characteristic; it is kept across a disconnection only with
    # a kept cache.
    has_session = False
    # The link whose Disconnect waits for BlueZ's disconnect timer, and the Disconnects to answer when it is down.
    disconnecting = None
    disconnects = []
    # The sensor is out of reach: it is not heard, and its link is dropped.
    is_away = False
    # A BR/EDR page of the sensor is under way, for the pending Connect.
    is_paging = False
    # When the sensor was last seen over BR/EDR and over LE, in ticks, as BlueZ's last_seen of each bearer.
    bredr_seen = None
    le_seen = None


def load(mock, _parameters):
    mock.AddTemplate('bluez5', {})


def fail(name, message):
    raise dbus.exceptions.DBusException(message, name='org.bluez.Error.' + name)


def later(ticks, action):
    Radio.due.append((Radio.tick + ticks, action))


def uuid(short):
    return dbus.String(f'0000{short}-0000-1000-8000-00805f9b34fb')


def gatt_paths():
    service = Radio.device.path + '/service0010'
    return service, service + '/char0011', service + '/char0014'


def adapter():
    return mockobject.objects.get(ADAPTER_PATH)


def is_powered():
    return adapter() is not None and bool(adapter().props[ADAPTER]['Powered'])


def set_power(state):
    """Powers the adapter up or down, as the player or the system would."""
    Day.power_state = state
    changes = {'Powered': dbus.Boolean(state == 'on')}
    if Day.has_power_state:
        changes['PowerState'] = dbus.String(state)
    adapter().UpdateProperties(ADAPTER, changes)
    if state != 'on':
        cancel_pending('le-connection-adapter-not-powered')
    if state != 'on' and Radio.device is not None and Radio.device.props[DEVICE]['Connected']:
        disconnect(Radio.device)


def emit_changed(thing, interface, changed, invalidated=()):
    for name in invalidated:
        thing.props[interface].pop(name, None)
    thing.props[interface].update(changed)
    thing.EmitSignal(dbus.PROPERTIES_IFACE, 'PropertiesChanged', 'sa{sv}as',
                     [interface, {name: value for name, value in changed.items()}, dbus.Array(invalidated, 's')])


def add_device(peer, strength):
    """BlueZ learns of a device: with a signal strength when it is heard, without one when it is remembered."""
    address, name = peer[0], peer[1]
    peer[4], peer[5] = Radio.tick, strength is not None
    path = ADAPTER_PATH + '/dev_' + address.replace(':', '_').upper()
    properties = {
        'Address': dbus.String(address),
        'AddressType': dbus.String('public'),
        'Alias': dbus.String(address.replace(':', '-')),
        'Paired': dbus.Boolean(False),
        'Trusted': dbus.Boolean(False),
        'Blocked': dbus.Boolean(False),
        'Connected': dbus.Boolean(False),
        'ServicesResolved': dbus.Boolean(False),
        'Adapter': dbus.ObjectPath(ADAPTER_PATH),
        'UUIDs': dbus.Array([], signature='s'),
    }
    if name is not None:
        properties['Name'] = properties['Alias'] = dbus.String(name)
    if strength is not None:
        properties['RSSI'] = dbus.Int16(strength)
    adapter().AddObject(path, DEVICE, properties, [('Connect', '', '', connect), ('Disconnect', '', '', disconnect)])
    mockobject.objects['/'].object_manager_emit_added(path)
    peer[2] = mockobject.objects[path]
    peer[2].methods[DEVICE]['Connect'] = ('', '', None, connect_later)
    peer[2].methods[DEVICE]['Disconnect'] = ('', '', None, disconnect_later)
    return peer[2]


def forget_devices():
    """BlueZ removes a temporary device that has not been heard for its TemporaryTimeout."""
    for peer in Radio.peers if Day.temporary_ticks > 0 else []:
        device = peer[2]
        if device is None or not peer[5] or device.props[DEVICE]['Connected']:
            continue
        if Radio.tick - peer[4] >= Day.temporary_ticks:
            manager = mockobject.objects['/']
            manager.RemoveObject(device.path)
            manager.EmitSignal(OBJECT_MANAGER, 'InterfacesRemoved', 'oas', [dbus.ObjectPath(device.path), [DEVICE]])
            peer[2], peer[3] = None, None
            if Radio.device is device:
                Radio.device = None
            Radio.history.append('forget')


def hear():
    """A device in reach advertises, and BlueZ tells of it only while it discovers."""
    if not is_powered() or not adapter().props[ADAPTER]['Discovering']:
        return
    for peer in Radio.peers:
        if Radio.is_away and peer is Radio.peers[1]:
            continue
        strength = dbus.Int16(-50 - Radio.tick % 7)
        peer[4] = Radio.tick
        if peer is Radio.peers[1]:
            Radio.le_seen = Radio.tick
            if Day.is_dual_mode:
                Radio.bredr_seen = Radio.tick
        if peer[2] is None:
            device = add_device(peer, strength)
        else:
            device = peer[2]
            emit_changed(device, DEVICE, {'RSSI': strength})
        if peer[3] is None:
            peer[3] = Radio.tick
        if peer[1] is not None and 'Name' not in device.props[DEVICE] and Radio.tick >= peer[3] + Day.name_ticks:
            emit_changed(device, DEVICE, {'Name': dbus.String(peer[1]), 'Alias': dbus.String(peer[1])})


def start_discovery(found):
    if not is_powered():
        fail('NotReady', 'Resource Not Ready')
    if Day.discovery_refusals > 0:
        Day.discovery_refusals -= 1
        fail('InProgress', 'Operation already in progress')
    emit_changed(found, ADAPTER, {'Discovering': dbus.Boolean(True)})
    hear()


def stop_discovery(found):
    if not found.props[ADAPTER]['Discovering']:
        fail('Failed', 'No discovery started')
    emit_changed(found, ADAPTER, {'Discovering': dbus.Boolean(False)})
    # What was heard is forgotten, but the devices are remembered.
    for peer in Radio.peers:
        if peer[2] is not None and 'RSSI' in peer[2].props[DEVICE]:
            emit_changed(peer[2], DEVICE, {}, ['RSSI'])


def export_gatt(mock):
    service, notify, write = gatt_paths()
    if service not in mockobject.objects:
        mock.AddObject(service, SERVICE, {'UUID': uuid('fff0')}, [])
        mock.AddObject(notify, CHARACTERISTIC, {'UUID': uuid('fff1'), 'Value': dbus.Array([], signature='y')},
                       [('StartNotify', '', '', start_notify), ('StopNotify', '', '', stop_notify)])
        mock.AddObject(write, CHARACTERISTIC, {'UUID': uuid('fff2')}, [('WriteValue', 'aya{sv}', '', write_value)])
        for path in gatt_paths():
            mock.object_manager_emit_added(path)


def unexport_gatt():
    manager = mockobject.objects['/']
    for path in reversed(gatt_paths()):
        if path in mockobject.objects:
            kind = SERVICE if path == gatt_paths()[0] else CHARACTERISTIC
            manager.RemoveObject(path)
            manager.EmitSignal(OBJECT_MANAGER, 'InterfacesRemoved', 'oas', [dbus.ObjectPath(path), [kind]])


def resolve_services(mock, link):
    if Radio.link != link:
        return
    if Day.export_ticks == 0:
        export_gatt(mock)
    else:
        later(Day.export_ticks, lambda: Radio.link == link and export_gatt(mock))
    Radio.device.UpdateProperties(DEVICE, {'ServicesResolved': dbus.Boolean(True)})


def check_connect(device):
    if not is_powered():
        fail('NotReady', 'Resource Not Ready')
    if device.props[DEVICE]['Connected']:
        fail('AlreadyConnected', 'Already Connected')


def is_paged():
    """Whether select_conn_bearer takes BR/EDR: it was seen over BR/EDR no earlier, in whole seconds, than over LE."""
    if not Day.is_dual_mode or Radio.bredr_seen is None:
        return False
    return Radio.bredr_seen // SECOND_TICKS >= (Radio.le_seen or 0) // SECOND_TICKS


def connect(device):
    """The kind radio's Connect: the link is up before the answer."""
    check_connect(device)
    Radio.link += 1
    device.UpdateProperties(DEVICE, {'Connected': dbus.Boolean(True)})


@dbus.service.method(DEVICE, in_signature='', out_signature='', async_callbacks=('reply', 'error'))
def connect_later(device, reply, error):
    """BlueZ's Connect: it answers once the link is up, or once the attempt has failed or been cancelled."""
    is_discovering = bool(adapter().props[ADAPTER]['Discovering'])
    Radio.history.append('connect while discovering' if is_discovering else 'connect')
    try:
        if Day.disconnect_ticks > 0 and device.props[DEVICE]['Connected']:
            # The LE link is still up, so there is nothing to do.
            Radio.history.append('answered at once')
            reply()
            return
        check_connect(device)
        if Radio.pending is not None and Radio.is_paging:
            fail('InProgress', 'br-connection-busy')
        if Radio.pending is not None:
            fail('Failed' if Day.is_old_errors else 'InProgress', 'Operation already in progress')
        if is_discovering:
            # A radio that is discovering has no time to connect.
            fail('Failed', 'le-connection-abort-by-local')
    except dbus.exceptions.DBusException as refusal:
        error(refusal)
        return
    for peer in Radio.peers:
        if peer[2] is device:
            peer[5] = False
    Radio.link += 1
    link = Radio.link
    Radio.pending = (link, reply, error)
    if Day.removals_while_connect_waits > 0:
        Day.removals_while_connect_waits -= 1
        later(REMOVAL_TICKS, lambda: remove_device(device, link))
    if is_paged():
        Radio.history.append('page')
        Radio.is_paging = True
        later(PAGE_TICKS, lambda: fall_back_to_le(device, link))
        return
    later(Day.link_ticks, lambda: link_up(device, link))


def fall_back_to_le(device, link):
    """The page has timed out: BlueZ connects over LE instead, and drops the Connect that asked."""
    if Radio.pending is None or Radio.pending[0] != link:
        return
    Radio.is_paging = False
    Radio.pending = (link, None, None)
    Radio.history.append('fall back to LE')
    later(Day.link_ticks, lambda: link_up(device, link))


def remove_device(device, link):
    """Another program removes the device while its Connect waits; nobody answers that Connect."""
    if Radio.pending is None or Radio.pending[0] != link:
        return
    Radio.pending, Radio.is_paging = None, False
    Radio.history.append('remove')
    Radio.link += 1
    if Radio.device is device:
        unexport_gatt()
        Radio.device = None
    manager = mockobject.objects['/']
    manager.RemoveObject(device.path)
    manager.EmitSignal(OBJECT_MANAGER, 'InterfacesRemoved', 'oas', [dbus.ObjectPath(device.path), [DEVICE]])
    for peer in Radio.peers:
        if peer[2] is device:
            peer[2], peer[3] = None, None


def link_up(device, link):
    if Radio.pending is None or Radio.pending[0] != link:
        return
    if Radio.is_away and device is Radio.peers[1][2]:
        # The controller goes on trying until the sensor can be heard again.
        later(1, lambda: link_up(device, link))
        return
    if Day.links_lost_while_connect_waits > 0:
        # The link is up, and lost before the connection of its ATT channel answers the Connect.
        Day.links_lost_while_connect_waits -= 1
        Radio.history.append('link up')
        device.UpdateProperties(DEVICE, {'Connected': dbus.Boolean(True)})
        later(6, lambda: Radio.link == link and remove_connection(device))
        return
    _, reply, error = Radio.pending
    Radio.pending = None
    Radio.history.append('link up')
    Radio.le_seen = Radio.tick
    device.UpdateProperties(DEVICE, {'Connected': dbus.Boolean(True)})
    if reply is None:
        # After a fallback to LE, att_connect_cb has no Connect to answer.
        if Day.fallback_links_lost > 0:
            Day.fallback_links_lost -= 1
            later(6, lambda: Radio.link == link and lose_link(device))
            return
    elif Day.connect_aborts > 0:
        # The link comes up and is torn down at once; BlueZ answers before it says that it is down.
        Day.connect_aborts -= 1
        later(6, lambda: Radio.link == link and disconnect(device))
        error(dbus.exceptions.DBusException('le-connection-abort-by-local', name='org.bluez.Error.Failed'))
        return
    else:
        reply()
    if Day.early_drops > 0:
        Day.early_drops -= 1
        later(max(1, Day.resolve_ticks // 2), lambda: Radio.link == link and lose_link(device))
        return
    if Day.is_cache_kept and Radio.has_session:
        # The session kept from the last link is enabled again, a little before the services are resolved.
        later(max(1, Day.resolve_ticks - 18), lambda: Radio.link == link and renew_notify())
    later(Day.resolve_ticks, lambda: resolve_services(mockobject.objects['/'], link))


def renew_notify():
    Radio.subscriptions += 1
    Radio.is_notifying = True


def lose_link(device):
    Radio.history.append('link lost')
    disconnect(device)


def remove_connection(device):
    """device.c, device_remove_connection: a waiting Connect is answered that the connection was cancelled, and then
    the device is said to be disconnected."""
    Radio.history.append('link lost')
    if Radio.pending is not None:
        _, _, error = Radio.pending
        Radio.pending = None
        if error is not None:
            error(dbus.exceptions.DBusException('br-connection-canceled', name='org.bluez.Error.Failed'))
    disconnect(device)


def cancel_pending(why):
    """A Connect that waits is answered with a failure; its link will not come."""
    if Radio.pending is not None:
        _, _, error = Radio.pending
        # A page is given up with its request, whose Connect is then never answered (browse_request_cancel).
        is_dropped = error is None or Radio.is_paging
        Radio.pending, Radio.is_paging = None, False
        Radio.history.append('cancel')
        if not is_dropped:
            error(dbus.exceptions.DBusException(why, name='org.bluez.Error.Failed'))


def disconnect(device):
    # Older BlueZ says "Cancelled", newer "br-connection-canceled", whatever the transport.
    cancel_pending('br-connection-canceled')
    Radio.is_notifying = False
    if not Day.is_cache_kept:
        Radio.has_session = False
    if device.props[DEVICE]['Connected']:
        Radio.le_seen = Radio.tick
    Radio.link += 1
    device.UpdateProperties(DEVICE, {'Connected': dbus.Boolean(False), 'ServicesResolved': dbus.Boolean(False)})
    if Day.is_real and not Day.is_cache_kept:
        unexport_gatt()
    Radio.disconnecting = None
    answered, Radio.disconnects = Radio.disconnects, []
    for reply in answered:
        reply()


@dbus.service.method(DEVICE, in_signature='', out_signature='', async_callbacks=('reply', 'error'))
def disconnect_later(device, reply, error):  # pylint: disable=unused-argument
    """BlueZ's Disconnect: with its disconnect timer, it answers once the link is down."""
    if Day.disconnect_ticks == 0 or not device.props[DEVICE]['Connected']:
        disconnect(device)
        reply()
        return
    Radio.disconnects.append(reply)
    if Radio.disconnecting is None:
        link = Radio.disconnecting = Radio.link
        Radio.is_notifying = False
        later(Day.disconnect_ticks, lambda: Radio.link == link and disconnect(device))


def start_notify(_characteristic):
    if Radio.disconnecting is not None:
        fail('NotConnected', 'Not Connected')
    if Day.is_cache_kept and Radio.has_session:
        if not Radio.is_notifying:
            fail('InProgress', 'In Progress')
        return
    Radio.has_session = True
    Radio.subscriptions += 1
    Radio.is_notifying = True
    if Day.notify_refusals > 0:
        # BlueZ is renewing a subscription of its own, which serves this client as well.
        Day.notify_refusals -= 1
        fail('InProgress', 'Operation already in progress')


def stop_notify(_characteristic):
    Radio.is_notifying = Radio.has_session = False


def write_value(_characteristic, value, options):
    if options.get('type') != 'command':
        raise dbus.exceptions.DBusException('Only writes without response', name='org.bluez.Error.NotSupported')
    Radio.writes.append(value)


_original_set = mockobject.DBusMockObject.Set


@dbus.service.method(dbus.PROPERTIES_IFACE, in_signature='ssv', out_signature='')
def Set(self, interface, name, value):
    """Powered is switched as BlueZ switches it: not while rfkill blocks the adapter."""
    if interface == ADAPTER and name == 'Powered' and Day.is_real:
        if Day.power_state == 'off-blocked' and value:
            fail('Blocked', 'Blocked through rfkill')
        set_power('on' if value else 'off')
        return
    _original_set(self, interface, name, value)


@dbus.service.method(CONTROL, in_signature='a{sv}')
def Configure(_self, day):
    """Makes this BlueZ real: devices heard only while it discovers, services late, requests failing."""
    Day.is_real = True
    for name, value in day.items():
        setattr(Day, name, type(getattr(Day, name))(value))


@dbus.service.method(CONTROL, in_signature='ss')
def PlugIn(self, address, name):
    """An adapter near the sensor and something else."""
    self.AddAdapter('hci0', 'mock')
    found = adapter()
    Radio.tick, Radio.due, Radio.pending, Radio.history = 0, [], None, []
    Radio.has_session, Radio.disconnecting, Radio.disconnects, Radio.is_away = False, None, [], False
    Radio.is_paging, Radio.bredr_seen, Radio.le_seen = False, None, None
    if not Day.is_real:
        self.AddDevice('hci0', '11:22:33:44:55:66', 'Headphones')
        Radio.device = mockobject.objects[self.AddDevice('hci0', address, name)]
        Radio.device.AddMethods(DEVICE, [('Connect', '', '', connect), ('Disconnect', '', '', disconnect)])
        return

    if Day.has_power_state:
        found.AddProperty(ADAPTER, 'PowerState', dbus.String('on'))
    found.AddMethods(ADAPTER, [('StartDiscovery', '', '', start_discovery),
                               ('StopDiscovery', '', '', stop_discovery)])
    if Day.power_state != 'on':
        set_power(Day.power_state)
    if Day.power_state == 'off-enabling':
        later(Day.enable_ticks, lambda: set_power('on'))
    Radio.peers = [['11:22:33:44:55:66', 'Headphones', None, None, 0, False],
                   [address, name, None, None, 0, False]]
    if Day.is_cached:
        for peer in Radio.peers:
            add_device(peer, None)
    Radio.device = None


@dbus.service.method(CONTROL)
def SwitchOn(_self):
    """The player unblocks and switches on the adapter."""
    set_power('on')


@dbus.service.method(CONTROL)
def Unplug(self):
    cancel_pending('Adapter removed')
    Radio.device, Radio.is_notifying, Radio.peers = None, False, []
    self.RemoveAdapterWithDevices('hci0')


@dbus.service.method(CONTROL, in_signature='u')
def SetLinkTicks(_self, ticks):
    """How long a Connect takes from now on, until its link is up."""
    Day.link_ticks = int(ticks)


@dbus.service.method(CONTROL, out_signature='as')
def History(_self):
    return dbus.Array(Radio.history, signature='s')


@dbus.service.method(CONTROL)
def DropLink(_self):
    disconnect(Radio.device)


@dbus.service.method(CONTROL)
def GoAway(_self):
    """The sensor goes out of reach: it is heard no more, and its link drops at the supervision timeout."""
    Radio.is_away = True
    device = Radio.peers[1][2] if Radio.peers else None
    if device is not None and device.props[DEVICE]['Connected']:
        link = Radio.link
        later(Day.supervision_ticks, lambda: Radio.is_away and Radio.link == link and lose_link(device))


@dbus.service.method(CONTROL)
def ComeBack(_self):
    Radio.is_away = False


@dbus.service.method(CONTROL, in_signature='aay', out_signature='uaay')
def Exchange(self, frames):
    """Notifies the frames. Answers the number of the running subscription, or 0, and what has been written."""
    Radio.tick += 1
    due, Radio.due = [item for item in Radio.due if item[0] <= Radio.tick], [
        item for item in Radio.due if item[0] > Radio.tick]
    for _, action in due:
        action()
    if Radio.tick % HEARING_TICKS == 0:
        hear()
    forget_devices()
    if Radio.device is None and Radio.peers and Radio.peers[1][2] is not None:
        Radio.device = Radio.peers[1][2]

    state = Radio.device.props[DEVICE] if Radio.device else {}
    if not Day.is_real and state.get('Connected') and not state['ServicesResolved']:
        resolve_services(self, Radio.link)
    for frame in frames if Radio.is_notifying else []:
        notify = mockobject.objects[gatt_paths()[1]]
        notify.UpdateProperties(CHARACTERISTIC, {'Value': dbus.Array(frame, signature='y')})
    writes, Radio.writes = Radio.writes, []
    return Radio.subscriptions if Radio.is_notifying else 0, writes
