/*
 * Runs the relay as a child process and checks what only shows from outside: its address on
 * standard output, its settings from the environment, and its exit codes.
 */
import assert from 'node:assert/strict';
import { once } from 'node:events';
import { describe, it } from 'node:test';
import { Player, setUp } from './player.js';
import { readUrl, spawnRelay } from './relay-process.js';

describe('the process', { timeout: 300_000 }, () => {
  it('announces its port, turns players away under maintenance and stops when asked', async (t) => {
    const child = spawnRelay({ MAINTENANCE: '1' });
    t.after(() => child.kill('SIGKILL'));
    const player = new Player(await readUrl(child), { transports: ['websocket'] });

    assert.equal((await player.takeRecord('NotifyMaintenance')).maintenance_switch, true);
    assert.equal(await player.handshake('1'), 2);

    child.kill('SIGTERM');
    // The null means that no signal ended it: the relay handled SIGTERM and exited by itself.
    assert.deepEqual(await once(child, 'exit'), [0, null]);
  });

  it('fails when its port is taken or a limit is no number', async (t) => {
    // This relay has no players; it only occupies a port.
    const { relay } = await setUp(t, 0);

    for (const env of [{ PORT: new URL(relay.url).port }, { COMMANDS_PER_SECOND: 'five' }]) {
      assert.deepEqual(await once(spawnRelay(env), 'exit'), [1, null]);
    }
  });
});
