import assert from 'node:assert/strict';
import { once } from 'node:events';
import { describe, it } from 'node:test';
import { GAME, meet, setUp } from './player.js';

describe('the lobby', { timeout: 300_000 }, () => {
  it('accepts the current version only', async (t) => {
    const { players: [player] } = await setUp(t, 1);

    assert.equal(await player.handshake('1'), 0);
    assert.equal(await player.handshake('0'), 1);
  });

  it('accepts the idle namespace on the same connection', async (t) => {
    const { players: [player] } = await setUp(t, 1);
    const idle = player.socket.io.socket('/janken_namespace');

    await once(idle, 'connect');
    assert.equal(await player.handshake('1'), 0);
  });

  it('seats a guest who pastes the password and tells both', async (t) => {
    const { players: [host, guest] } = await setUp(t, 2);
    const password = await host.createRoom([7]);

    assert.match(password, /^\d{6}$/);
    assert.equal(await guest.enterRoom(` ${password}\n`), 0);
    for (const player of [host, guest]) {
      const notice = await player.takeRecord('NotifyReadyPasswordMatchingRoomWithInfo');
      assert.deepEqual(notice, { protocolVersion: 1, gameParams: [7, 0, 0, 0] });
    }
  });

  it('refuses a wrong password, another game, the host and a third player', async (t) => {
    const { players: [host, guest, third] } = await setUp(t, 3);
    const password = await host.createRoom();

    assert.equal(await guest.enterRoom('wrong'), 1);
    assert.equal(await guest.enterRoom(password, 'Another game'), 1);
    assert.equal(await host.enterRoom(password), 1);
    assert.equal(await guest.enterRoom(password), 0);
    assert.equal(await third.enterRoom(password), 1);
    assert.deepEqual(await third.drain(), []);
  });

  it('lets a guest tap Enter twice without disturbing the room', async (t) => {
    const { players: [host, guest] } = await setUp(t, 2);
    const password = await meet(host, guest);

    assert.equal(await guest.enterRoom(password), 0);
    assert.deepEqual([await guest.drain(), await host.drain()], [[], []]);
  });

  it('pairs only two different players who still wait for the same game', async (t) => {
    const { players: [gone, otherRules, first, second] } = await setUp(t, 4);
    await gone.joinRandom();
    gone.send('RequestLeaveMatchingRoom');
    await gone.drain();
    await otherRules.joinRandom(`${GAME} 2`);
    await first.joinRandom();
    await first.joinRandom();
    assert.deepEqual(await first.drain(), []);

    await second.joinRandom();

    for (const player of [first, second]) {
      assert.deepEqual((await player.takeRecord('NotifyRandomMatchWithInfo')).gameParams, [1, 0, 0, 0]);
    }
    assert.deepEqual([await gone.drain(), await otherRules.drain()], [[], []]);
  });

  it('pairs anew, untold, the member whose partner leaves before both start, and holds the leaver back', async (t) => {
    const { players: [leaver, left, waiting, latecomer] } = await setUp(t, 4);
    for (const player of [leaver, left]) await player.joinRandom();
    for (const player of [leaver, left]) await player.take('NotifyRandomMatchWithInfo');
    const { seed } = await left.startGame();
    await waiting.joinRandom();

    leaver.send('RequestLeaveMatchingRoom');
    await leaver.joinRandom();
    await latecomer.joinRandom();

    // The one left behind had asked for the start, so it is answered again for its new match.
    const events = (await left.drain()).map(([event, payload]) => [event, JSON.parse(payload)]);
    assert.deepEqual(events.map(([event]) => event), ['NotifyRandomMatchWithInfo', 'ResponseMemoryGameStart']);
    assert.notEqual(events[1][1].seed, seed);
    assert.deepEqual((await waiting.drain()).map(([event]) => event), ['NotifyRandomMatchWithInfo']);
    assert.deepEqual([await leaver.drain(), await latecomer.drain()], [[], []]);
  });

  for (const [what, send] of Object.entries({
    'a command': (leaver) => leaver.command(20000, 3),
    'a pass': (leaver) => leaver.send('RequestReversiPassCommand', 0),
  })) {
    it(`tells the member whose partner leaves after ${what}, which may wait in their game`, async (t) => {
      const { players: [leaver, left, waiting] } = await setUp(t, 3);
      for (const player of [leaver, left]) await player.joinRandom();
      await leaver.startGame();
      send(leaver);
      await waiting.joinRandom();

      leaver.send('RequestLeaveMatchingRoom');

      assert.deepEqual(await left.takeRecord('NotifyRemovePlayerFrom'), { disconnect_player_id: leaver.socket.id });
      assert.deepEqual((await waiting.drain()).map(([event]) => event), []);
    });
  }

  for (const [how, leave] of Object.entries({
    'leaves twice': (player) => player.socket.emit('RequestLeaveMatchingRoom').emit('RequestLeaveMatchingRoom'),
    'disconnects': (player) => player.socket.disconnect(),
    'loses the transport': (player) => player.socket.io.engine.close(),
  })) {
    it(`tells the opponent once and forgets the room when a member ${how}`, async (t) => {
      const { relay, players: [host, guest] } = await setUp(t, 2);
      const password = await meet(host, guest);
      const hostId = host.socket.id;

      leave(host);

      assert.deepEqual(await guest.takeRecord('NotifyRemovePlayerFrom'), { disconnect_player_id: hostId });
      assert.equal(await guest.enterRoom(password), 1);
      assert.deepEqual(await guest.drain(), []);
      assert.ok(relay.lobby.isEmpty);
    });
  }

  it('lists no room but the one a player is in', async (t) => {
    const { players: [host, otherHost, stranger] } = await setUp(t, 3);
    const password = await host.createRoom();
    await otherHost.createRoom();

    for (const [player, expected] of [[host, [password]], [stranger, []]]) {
      player.send('RequestRoomInfo');
      const { roomsArray } = await player.takeRecord('ResponseRoomInfo');
      assert.deepEqual(roomsArray.map((room) => room.password), expected);
    }
  });
});
